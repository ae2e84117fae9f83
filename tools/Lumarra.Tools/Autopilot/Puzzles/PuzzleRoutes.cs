namespace Lumarra.Tools;

/// <summary>Walking up to puzzles, playing them and leaving them.</summary>
public static class PuzzleRoutes
{
    private const int MostMoves = 2000;

    private static readonly List<IPuzzleSolver> Solvers = [.. Discovery.All<IPuzzleSolver>()];

    public static GenericPuzzle Named(string key) => GenericPuzzle.ALL.First(puzzle => puzzle.saveKey == key && !puzzle.IsReplayed);

    extension(Journey game)
    {
        /// <summary>Walks up to a puzzle, wins it, and waits until it has let the player go. The chamber is only entered.</summary>
        public Journey Solve(GenericPuzzle puzzle)
        {
            if (puzzle is MemoryChamber)
            {
                return game.PressPlay(puzzle);
            }

            game.Begin(puzzle).Play(puzzle, MostMoves);
            var view = puzzle.trCam;
            return puzzle.gameState == GenericPuzzle.GameState.Won
                ? game.Until(() => !view.Exists)
                : throw new JourneyException($"{puzzle.saveKey} is {puzzle.gameState} after the autopilot's play");
        }

        public Journey Begin(GenericPuzzle puzzle) =>
            puzzle.IsPlaying ? game : game.PressPlay(puzzle).Until(() => puzzle.IsPlaying && puzzle.trCam.Exists).Frames(2);

        /// <summary>Makes so many good moves, or fewer if they end the game.</summary>
        public Journey Play(GenericPuzzle puzzle, int moves)
        {
            var solver = Solvers.Find(each => each.Knows(puzzle)) ?? throw new JourneyException($"No solver knows {puzzle.GetType().Name}");
            for (int i = 0; i < moves && puzzle.IsPlaying; i++)
            {
                solver.Move(game, puzzle);
            }

            return game;
        }

        public Journey Leave() => game.Press(Key.Escape).Until(() => Driver.IsInControl);

        /// <summary>A short cut for tests and pictures: opens a puzzle whatever the story says, and stands the robot near it.</summary>
        public GenericPuzzle StandBefore(string key)
        {
            var puzzle = Named(key);
            var place = puzzle.pointOfInteraction.Live ?? puzzle.Transform;
            PlayerController.Instance!.Teleport(place.Position - place.Forward * 3, place.Rotation);
            puzzle.Entity.Active = puzzle.Require<Collider>().Enabled = true;
            game.Frames(10);
            return puzzle;
        }

        private Journey PressPlay(GenericPuzzle puzzle)
        {
            var place = (puzzle.pointOfInteraction.Live ?? puzzle.Transform).Position;
            for (int tries = 0; tries < 3 && !(puzzle.playButton.Active && Driver.IsInControl); tries++)
            {
                game.WalkTo(place, within: 0.7f, until: () => puzzle.playButton.Active);
                if (!Driver.IsInControl)
                {
                    game.WhenWalkInterrupted(game);
                }
            }

            // A robot that stopped where the prompt came up may roll back out of the zone: then it drives on up to the spot.
            game.Until(() => puzzle.playButton.Active, 2).Seconds(0.4f);
            if (!puzzle.playButton.Active)
            {
                game.WalkTo(place, within: 0.7f).Until(() => puzzle.playButton.Active, 2).Seconds(0.4f);
            }

            return game.Click(puzzle.playButton.Require<Button>());
        }
    }
}
