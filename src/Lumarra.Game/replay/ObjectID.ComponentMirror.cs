namespace Lumarra;

public sealed partial class ObjectID
{
    /// <summary>The fields that one component has handed its object to mirror, by name.</summary>
    public sealed class ComponentMirror(Component component)
    {
        public Component Component => component;

        public Dictionary<string, FieldMirror> Fields { get; } = [];

        internal string ComponentName { get; } = component.GetType().Name;

        /// <summary>The recorded value of one field. It uses one of the three kinds, and leaves the others at their unset markers.</summary>
        public sealed class FieldMirror(Component component, string name, UpdateFieldMirror update)
        {
            public const float NoFloat = float.MinValue;
            public const int NoInt = int.MinValue;

            public Component Component => component;

            /// <summary>The class's simple name, as files hold it.</summary>
            public string ComponentName { get; } = component.GetType().Name;

            public string FieldName => name;

            public UpdateFieldMirror UpdateFunc => update;

            public float ValueFloat { get; internal set; } = NoFloat;

            public string? ValueString { get; internal set; }

            public int ValueInt { get; internal set; } = NoInt;

            /// <summary>Changed, and not yet written.</summary>
            public bool Dirty { get; internal set; }

            public int OrderID { get; internal set; }

            public float Time { get; internal set; }

            internal DatabaseTask? Task { get; set; }

            public void SetFloat(float value) => (Dirty, ValueFloat) = (Dirty || value != ValueFloat, value);

            public void SetInt(int value) => (Dirty, ValueInt) = (Dirty || value != ValueInt, value);

            public void SetString(string? value) => (Dirty, ValueString) = (Dirty || value != ValueString, value);

            internal void Replay(float number, string? text, int whole)
            {
                if ((number, text, whole) != (ValueFloat, ValueString, ValueInt))
                {
                    (ValueFloat, ValueString, ValueInt) = (number, text, whole);
                    update(this, get: false);
                    Dirty = false;
                }
            }
        }
    }
}
