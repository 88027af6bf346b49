/*
 * Plays four maze games, seeded 1 to 4, and pictures each at a moment when a ghost is frightening
 * to one player only. Each game has its own driver, which is disposed before the next begins.
 */
using Kelvo.Game.Duels.Actions.Maze;
using Kelvo.Game.Shell;
using Kelvo.Playtest.Driving;
using Kelvo.Playtest.Shots;

namespace Kelvo.Playtest.Duels;

/// <summary>A chase, and a fright as each player sees it, in games after the tutorial.</summary>
sealed class MazeTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks => [("maze", Walk)];

    static void Walk(Photographer shots)
    {
        for (int game = 1; game <= 4; game++)
        {
            using var driver = shots.InLobby(
                Saves.Returning() + (() => Prefs.SetBool(MazeArena_Manager.TutorialKey, true)),
                seed: game
            );
            var pilot = DuelPilot.For(Mode_2_Players.Maze_Arena, driver, game);
            pilot.Enter();
            var duel = driver.Find<MazeArena_Manager>();
            // The two fright states must differ and both players must be near the same ghost, so
            // that one picture can show both views of it. The result also ends the wait, and the
            // picture is taken then too.
            pilot.PlayUntil(() =>
                duel.Ghosts.Any(ghost =>
                    ghost.P1_Fright.Is_Frightening != ghost.P2_Fright.Is_Frightening
                    && Near(ghost, duel.Player_1)
                    && Near(ghost, duel.Player_2)
                )
            );
            shots.Take(driver, $"fright-{game}", 0.05f);
        }
    }

    static bool Near(Element a, Element b) => Vector3.Distance(a.Node.Position, b.Node.Position) < 5.5f;
}
