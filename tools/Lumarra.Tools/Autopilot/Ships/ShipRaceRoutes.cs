using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tools;

/// <summary>Into a ship race, round it, and back to the fair.</summary>
public static class ShipRaceRoutes
{
    /// <summary>A short cut for tests and pictures: starts the game in a race's scene.</summary>
    public static Journey Open(Course course, JourneyOptions? options = null)
    {
        var game = Journey.Start(options, ProgressLoading.EmptyScene);
        Racing.raceName = course.Race;
        Scenes.Load(course.Scene);
        return game.Until(() => GameManager.IsPlaying);
    }

    extension(Journey game)
    {
        /// <summary>Waits for the go signal, skipping the mentor's welcome.</summary>
        public Journey ToGoSignal()
        {
            game.Until(() => PlayerShip.Instance.Exists && !ProgressLoading.IsLoading);
            if (Find.First<Race2CutScene>().Exists)
            {
                game.Frames(2).Press(Key.Escape);
            }

            return game.Until(() => PlayerShip.Instance!.inRace);
        }

        /// <summary>Races until the race is over, or until something else holds.</summary>
        public Journey Fly(Func<bool>? until = null, float seconds = 240)
        {
            var pilot = new ShipPilot(game);
            for (int frames = 0; GameManager.IsPlaying && until?.Invoke() != true; frames++)
            {
                if (frames > seconds * HeadlessHost.FramesPerSecond)
                {
                    throw new JourneyException($"The ship is stuck at {RaceManager.Instance!.playerTracker.progressDistance} laps");
                }

                pilot.Step();
            }

            pilot.LetGo();
            return game;
        }

        /// <summary>Plays a whole ship race that is loading or has just begun, and returns to the fair, or to the hangar that it was
        /// chosen in.</summary>
        public Journey RaceShips(string backTo = FairScene.Name) =>
            game.ToGoSignal().Fly().Click("Result/Continue").Until(() => game.IsIn(backTo));
    }
}
