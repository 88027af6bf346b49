/*
 * Draws a small picture for each level once, when the class is first used, and then hands them out
 * by level number. The random parts are seeded with that number, so a level keeps its picture.
 */
using Kelvo.Content.Runner;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Lobbies.Stages;

/// <summary>A postcard of each level: its sky, and platforms that lead up to a flag.</summary>
static class LevelArt
{
    static readonly Sprite[] Cards = [.. Levels.All.Select(Draw)];

    /// <summary>
    /// Levels count from 1 and the array from 0, which works while Levels.All is in level order
    /// without gaps. A number outside it throws.
    /// </summary>
    public static Sprite Of(Map_Level map) => Cards[map.Level - 1];

    static Sprite Draw(Map_Level map)
    {
        var sky = Levels.SkyOf(map);
        // The draws are taken in sequence, so an extra Range call in the middle would alter
        // whatever is drawn after it.
        var dice = new Dice(map.Level);
        var card = new Sprite(200, 150).Inked(Paths.Rect(4, 4, 192, 142, 20), new Paint(sky.Top, sky.Middle), 3);
        foreach (var (x, y) in ((float, float)[])[(dice.Range(40f, 60), 40), (dice.Range(135f, 160), 122)])
            card.Fill(
                Paths.Rect(x - 27, y, 54, 15, 8) + Paths.Circle(x - 7, y + 1, 12) + Paths.Circle(x + 10, y + 3, 9),
                White.Faded(0.75f)
            );
        // Smaller y is higher, so the platforms climb from left to right.
        float[] heights = [112, dice.Range(88f, 108), dice.Range(66f, 80)];
        for (int i = 0; i < heights.Length; i++)
        {
            var color = Toys[(map.Level + i * 2) % Toys.Length];
            card.Inked(Paths.Rect(16 + i * 60, heights[i], 48, 20, 7), color.Darker(), 2.5f)
                .Fill(Paths.Rect(16 + i * 60, heights[i], 48, 12, 6), color.Glossy());
        }
        // Platform centres lie at x = 16 + 60i + 24, so 40, 100 and 160; the flag stands 8 past
        // the last.
        return card.Stamp(Icons.Flag, 168, heights[2] - 19, 0.46f)
            .Stamp(Icons.Player1, 40, heights[0] - 15, 0.32f)
            .Stamp(Icons.Coin, 100, heights[1] - 22, 0.22f);
    }
}
