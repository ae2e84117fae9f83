/*
 * Finds the field once by reflection at creation, then writes it immediately and again on each
 * game mode change until destruction.
 */
using System.Reflection;

namespace Lumarra;

/// <summary>Sets a public boolean field of another component: true in one game mode, false in the others.</summary>
public sealed class EnableFieldOnMode : Component
{
    public Profile.Mode mode;
    public Component? component;
    public string fieldName = "";

    private FieldInfo? member;

    protected override void OnCreate()
    {
        member = component.Live?.GetType().GetField(fieldName);
        // A missing component or field gives null here, which also differs from bool, so one test
        // covers all three cases; only a missing component goes unlogged.
        if (member?.FieldType != typeof(bool))
        {
            if (component.Exists)
            {
                Log.Error("Not able to find field " + fieldName);
            }

            DestroyComponent();
            return;
        }

        Profile.OnGameModeChanged += Apply;
        Apply(Profile.GameMode);
    }

    protected override void OnDestroy() => Profile.OnGameModeChanged -= Apply;

    private void Apply(Profile.Mode current) => member?.SetValue(component, current == mode);
}
