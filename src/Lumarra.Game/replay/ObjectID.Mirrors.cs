/*
 * Records the mirrored fields of a live object as database rows and plays them back on a ghost.
 * Components register a field with a callback that works both ways. On a live object RecordChanges
 * asks each callback for the current value and Write inserts a row for a changed one. On a ghost
 * SelectFields loads the rows once, and ApplyLatest then picks the newest fitting row per field
 * and hands it to the component through the same callback. Rows find their field again by
 * component and field name, so renaming either cuts it off from earlier recordings.
 */
using FieldMirror = Lumarra.ObjectID.ComponentMirror.FieldMirror;

namespace Lumarra;

public sealed partial class ObjectID
{
    /// <summary>A select looks this far ahead, so the next is due only when the replay has moved as far.</summary>
    private const float LookAhead = 0.1f;

    /// <summary>
    /// The order by id matters, as ApplyLatest takes the last row for the newest. The columns are
    /// read by position in SelectFields, so the two must change together.
    /// </summary>
    private const string RecordedFields = "SELECT component, field, value_float, value_string, value_int, time FROM object_fields WHERE object_id = ? ORDER BY id";

    /// <summary>At most this many fields of an object are replayed.</summary>
    private const int MostFields = 64;

    private readonly List<ComponentMirror> mirrors = [];
    /// <summary>
    /// The fields already served in the current pass; kept between passes to be filled again.
    /// </summary>
    private readonly HashSet<(string?, string?)> replayed = [];
    private DatabaseTask? fieldSelect;

    // A ghost's recorded values, read once, the oldest first.
    private List<FieldRow>? recorded;

    /// <summary>With <paramref name="get"/> the component copies its value into the mirror; without, it takes the mirror's.</summary>
    public delegate void UpdateFieldMirror(FieldMirror mirror, bool get);

    /// <summary>
    /// Starts at minus infinity, so the first comparison in SelectFields passes whatever the time
    /// is.
    /// </summary>
    public float ReplayTime { get; private set; } = float.NegativeInfinity;

    /// <summary>The components that mirror fields, in the order in which they first registered one.</summary>
    public IReadOnlyList<ComponentMirror> ComponentMirrors => mirrors;

    /// <summary>
    /// Give the one value that fits the field's kind; the others keep their unset markers. A second
    /// registration under the same name replaces the first.
    /// </summary>
    public void RegisterComponentField(
        Component component,
        string name,
        UpdateFieldMirror updateFunc,
        float valueFloat = FieldMirror.NoFloat,
        string? valueString = null,
        int valueInt = FieldMirror.NoInt)
    {
        var mirror = new FieldMirror(component, name, updateFunc) { ValueFloat = valueFloat, ValueString = valueString, ValueInt = valueInt };
        var owner = mirrors.Find(other => other.Component == component);
        if (owner is null)
        {
            mirrors.Add(owner = new ComponentMirror(component));
        }

        owner.Fields[name] = mirror;
        // RecordChanges writes only what differs from the starting value, so on a live object that
        // value is written here.
        if (isLive)
        {
            Write(mirror);
        }
    }

    /// <summary>Mirrors a whole number through its getter and setter.</summary>
    public void MirrorInt(Component component, string name, Func<int> read, Action<int> write)
    {
        // The getter is called at once for the starting value, so it must already work when the
        // field is registered.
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

    /// <summary>
    /// Values are compared exactly, so even the smallest change counts as one to record.
    /// </summary>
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
        mirrors.Find(mirror => mirror.Component == component)?.Fields.GetValueOrDefault(name);

    private void RecordChanges()
    {
        foreach (var mirror in mirrors)
        {
            foreach (var field in mirror.Fields.Values)
            {
                // One insert at a time per field. If a value goes from 3 to 4 to 5 while the row
                // for 3 is being written, the next row holds 5 and the 4 is not recorded.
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
    }

    private void CancelFieldWrites()
    {
        foreach (var mirror in mirrors)
        {
            foreach (var field in mirror.Fields.Values)
            {
                field.Task?.Cancel();
                // With no task left, the field can be recorded again if the object is enabled
                // later.
                field.Task = null;
            }
        }
    }

    private void Write(FieldMirror field)
    {
        // Without a session or its database nothing is cleared, so a changed field stays dirty and
        // RecordChanges tries it again.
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
        if (mirrors.Count == 0)
        {
            return;
        }

        // Asked for once; the rows arrive through the callback, and until then nothing is
        // replayed.
        fieldSelect ??= database.Query(
            RecordedFields,
            static row => new FieldRow(row.Text(0), row.Text(1), row.Float(2), row.Text(3), row.Int(4), row.Float(5)),
            rows => recorded = rows,
            RealID);
        // With ReplayTime at 5, a time of 5.05 is passed over, while 5.15 applies the rows from
        // before 5.25. The absolute difference lets a jump backwards count too.
        if (recorded is not null && MathF.Abs(time - ReplayTime) >= LookAhead)
        {
            ReplayTime = time;
            ApplyLatest(time + LookAhead);
        }
    }

    // Each field takes its newest value from before the limit, whichever way the replay has moved.
    private void ApplyLatest(float limit)
    {
        replayed.Clear();
        for (int i = recorded!.Count - 1; i >= 0 && replayed.Count < MostFields; i--)
        {
            // The time is tested before the key is added, or a row still to come would use up its
            // field's turn. With rows at 1, 2 and 4 and a limit of 2.1, the row at 4 is skipped,
            // the one at 2 applied and the one at 1 refused. A field with no row before the limit
            // keeps its value.
            if (recorded[i] is var row && row.Time < limit && replayed.Add((row.Component, row.Field)))
            {
                Apply(row);
            }
        }
    }

    /// <summary>
    /// A row without a matching component or field is logged and skipped, and the rest still play.
    /// Its key has been taken by then, so it is logged once per pass.
    /// </summary>
    private void Apply(FieldRow row)
    {
        var mirror = MirrorOf(row.Component);
        if (mirror is null)
        {
            Log.Warning($"Can't find component: {row.Component}");
        }
        else if (row.Field is null || !mirror.Fields.TryGetValue(row.Field, out var field))
        {
            Log.Error($"missing field {row.Field}, for component {row.Component}");
        }
        else
        {
            // The component's callback runs only if the row differs from what the mirror holds, so
            // repeated passes don't set the same value again.
            field.Replay(row.Float, row.Text, row.Int);
        }
    }

    // A loop, not a search with a lambda: replays look up every row that they apply.
    private ComponentMirror? MirrorOf(string? componentName)
    {
        foreach (var mirror in mirrors)
        {
            if (mirror.ComponentName == componentName)
            {
                return mirror;
            }
        }

        return null;
    }

    private readonly record struct FieldRow(string? Component, string? Field, float Float, string? Text, int Int, float Time);
}
