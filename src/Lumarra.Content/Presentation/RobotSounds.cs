namespace Lumarra.Content;

public static class RobotSounds
{
    /// <summary>Gives a robot body its motor. For footsteps, its walking clips call <see cref="RobotAudio.PlayFootStep"/>.</summary>
    public static RobotAudio AddRobotSounds(this Entity body, bool flies = false)
    {
        body.Add(new SoundSource { Loop = true, Spatial = 1, MinDistance = 6, MaxDistance = 25 });
        return body.Add(new RobotAudio
        {
            idle = Sounds.MotorIdleLoop,
            walk = flies ? Sounds.FlightLoop : Sounds.MotorLoop,
            footSteps = Sounds.Steps,
        });
    }
}
