namespace Lumarra.Content;

/// <summary>What a robot's model can do. The first three loop, and the template blends them and adds their root motion.</summary>
/// <param name="Stand">At rest.</param>
/// <param name="Run">At <see cref="RobotTemplate.RunSpeed"/>.</param>
/// <param name="Sprint">At <see cref="RobotTemplate.SprintSpeed"/>.</param>
/// <param name="CameraOut">Played before the camera flies into a puzzle, which waits for it: keep it short.</param>
/// <param name="UseTool">Played while the robot repairs something.</param>
public sealed record RobotClips(Clip Stand, Clip Run, Clip Sprint, Clip CameraOut, Clip UseTool);
