namespace Lumarra;

/// <summary>A developer's aid: a button that puts the robot at each of a list of places in turn, named by the place's parent.</summary>
public sealed class DebugPlayerTeleport : Component
{
    public List<Transform> positions = [];
    public UniversalText? label;

    private int current;

    /// <summary>Only the body moves: its turn and the camera stay as they are.</summary>
    public void OnClick()
    {
        if (positions.Count == 0)
        {
            return;
        }

        PlayerController.Instance.Live?.PlayerTransform.Live?.Position = positions[current].Position;
        current = (current + 1) % positions.Count;
        ShowName();
    }

    protected override void OnStart() => ShowName();

    private void ShowName() => label.Live?.Text = positions.Count > 0 ? positions[current].Parent?.Entity.Name ?? "" : "";
}
