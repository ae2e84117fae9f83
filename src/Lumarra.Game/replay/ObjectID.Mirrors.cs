namespace Lumarra;

public sealed partial class ObjectID
{
    /// <summary>A select looks this far ahead, so the next is due only when the replay has moved as far.</summary>
    private const float LookAhead = 0.1f;

    // With MAX, SQLite takes a group's other columns from its newest row.
    private const string LatestFields = """
        SELECT component, field, value_float, value_string, value_int, MAX(id) FROM object_fields
        WHERE object_id = ? AND time < ? GROUP BY object_id, component, field LIMIT 64
        """;

    private readonly List<FieldMirror> fields = [];
    private DatabaseTask? fieldSelect;
    private Action<List<FieldRow>>? applyRows;

    /// <summary>With <paramref name="get"/> the component copies its value into the mirror; without, it takes the mirror's.</summary>
    public delegate void UpdateFieldMirror(FieldMirror mirror, bool get);

    public float ReplayTime { get; private set; } = float.NegativeInfinity;

    public void RegisterComponentField(
        Component component,
        string name,
        UpdateFieldMirror updateFunc,
        float valueFloat = FieldMirror.NoFloat,
        string? valueString = null,
        int valueInt = FieldMirror.NoInt)
    {
        var mirror = new FieldMirror(component, name, updateFunc) { ValueFloat = valueFloat, ValueString = valueString, ValueInt = valueInt };
        fields.RemoveAll(field => field.Component == component && field.FieldName == name);
        fields.Add(mirror);
        if (isLive)
        {
            Write(mirror);
        }
    }

    /// <summary>Mirrors a whole number through its getter and setter.</summary>
    public void MirrorInt(Component component, string name, Func<int> read, Action<int> write)
    {
        RegisterComponentField(component, name, Exchange, valueInt: read());

        void Exchange(FieldMirror mirror, bool get)
        {
            if (get)
            {
                mirror.SetInt(read());
            }
            else
            {
                write(mirror.ValueInt);
            }
        }
    }

    public void MirrorFloat(Component component, string name, Func<float> read, Action<float> write)
    {
        RegisterComponentField(component, name, Exchange, valueFloat: read());

        void Exchange(FieldMirror mirror, bool get)
        {
            if (get)
            {
                mirror.SetFloat(read());
            }
            else
            {
                write(mirror.ValueFloat);
            }
        }
    }

    public FieldMirror? GetComponentField(Component component, string name) =>
        fields.Find(field => field.Component == component && field.FieldName == name);

    private void RecordChanges()
    {
        foreach (var field in fields)
        {
            if (field.Task is not { IsDone: false })
            {
                field.UpdateFunc(field, get: true);
                if (field.Dirty)
                {
                    Write(field);
                }
            }
        }
    }

    private void Write(FieldMirror field)
    {
        if (Session.Live is { DB: { } database } session)
        {
            (field.OrderID, field.Time, field.Dirty) = (session.NextByOrder, SessionTime.Current, false);
            field.Task = database.Run(
                "INSERT INTO object_fields (order_count, object_id, component, field, value_float, value_string, value_int, time) "
                + "VALUES (?, ?, ?, ?, ?, ?, ?, ?)",
                field.OrderID, RealID, field.ComponentName, field.FieldName, field.ValueFloat, field.ValueString, field.ValueInt, field.Time);
        }
    }

    private void SelectFields(AsyncDatabase database, float time)
    {
        if (fields.Count > 0 && fieldSelect is not { IsDone: false } && MathF.Abs(time - ReplayTime) >= LookAhead)
        {
            ReplayTime = time;
            fieldSelect = database.Query(
                LatestFields,
                static row => new FieldRow(row.Text(0), row.Text(1), row.Float(2), row.Text(3), row.Int(4)),
                applyRows ??= ApplyAll,
                RealID, time + LookAhead);
        }
    }

    private void ApplyAll(List<FieldRow> rows)
    {
        foreach (var row in rows)
        {
            Apply(row);
        }
    }

    private void Apply(FieldRow row)
    {
        bool knowsComponent = false;
        foreach (var field in fields)
        {
            knowsComponent |= field.ComponentName == row.Component;
            if (field.ComponentName == row.Component && field.FieldName == row.Field)
            {
                field.Replay(row.Float, row.Text, row.Int);
                return;
            }
        }

        if (knowsComponent)
        {
            Log.Error($"missing field {row.Field}, for component {row.Component}");
        }
        else
        {
            Log.Warning($"Can't find component: {row.Component}");
        }
    }

    private readonly record struct FieldRow(string? Component, string? Field, float Float, string? Text, int Int);
}
