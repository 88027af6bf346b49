/*
 * Builds two lobby tiles, one for a free skin and one for free coins, each as a group of a glow, a
 * pressable tile and the rule component that works them. The widgets come first and are caught in
 * out variables, because the rule at the end of each group is constructed from them. Control also
 * runs the other way: Tile looks each frame at the sprite its picture shows and colours its own
 * face to match.
 */
using Kelvo.Game.Lobbies.Packs;

namespace Kelvo.Content.Lobbies.Packs;

/// <summary>The tiles of the two free packs, each with its rule.</summary>
static class PackTiles
{
    const float Width = 230,
        Height = 240;

    /// <summary>
    /// Made once and shared, because the same two sprites go to the rules as Lock_Sprite and serve
    /// in Tile as the sign of a locked pack. A new tile must be given one of these fields, or be
    /// added to that test, to turn grey.
    /// </summary>
    static readonly Sprite LockedChest = Locked(Icons.RareChest),
        LockedCoins = Locked(Icons.Coins);

    public static Widget FreeSkin() =>
        Ui.Group(
            Shine(out var shine),
            Tile(
                    "Free skin",
                    Faces.Violet,
                    UI_Pack_Daily_Skin.OnButtonPressed_Open_Pack,
                    out var picture,
                    Caption(out var time)
                )
                .With(Ui.Badge(out _).As(out var badge)),
            new UI_Pack_Daily_Skin
            {
                Notification = badge,
                Pack_Image = picture,
                Shine = shine,
                Active_Sprite = Icons.RareChest,
                Lock_Sprite = LockedChest,
                Text_Time_Left = time,
            }
        );

    /// <summary>
    /// The caption and the cost group both sit at (0, -72), so showing both at once would make them
    /// overlap; the rule receives each of them.
    /// </summary>
    public static Widget FreeCoins() =>
        Ui.Group(
            Shine(out var shine),
            Tile(
                    "Free coins",
                    Faces.Green,
                    UI_Pack_Free_Gold.OnButtonPressed_Show_Ad_Free_Coins,
                    out var picture,
                    Caption(out var time),
                    Ui.Group(Ui.Icon(Icons.Video, 46).At(-52, 0), Ui.Title("", 30, 100).At(24, 0).As(out var uses))
                        .At(0, -72)
                        .As(out var cost)
                )
                .With(Ui.Badge(out var left).As(out var badge)),
            new UI_Pack_Free_Gold
            {
                Notification = badge,
                Pack_Image = picture,
                Shine = shine,
                Active_Sprite = Icons.Coins,
                Lock_Sprite = LockedCoins,
                Group_Cost = cost,
                Text_Available = time,
                Text_Remaining_Use = uses,
                Text_Notification = left,
            }
        );

    static Sprite Locked(Sprite icon) => Icons.New().Stamp(icon, 46, 48, 0.88f).Stamp(Icons.Lock, 76, 70, 0.52f);

    static Image Shine(out Image shine) => Ui.Icon(Faces.Glow, 400).As(out shine);

    static Image Caption(out Label text) => Ui.Pill(190, 46).At(0, -72).With(Ui.Title("", 30, 166).As(out text));

    static Button Tile(
        string name,
        Sprite face,
        Action onClick,
        out Image picture,
        params IEnumerable<Element> contents
    )
    {
        // The local copy is needed since a lambda can't capture an out parameter. The coins icon
        // is just a first picture, as each rule gets its own Active_Sprite and Lock_Sprite.
        var shown = picture = Ui.Icon(Icons.Coins, 124).At(0, 50);
        return Ui.Pressable(
                name,
                face,
                Width,
                Height,
                onClick,
                [shown, Ui.Title(name, 34, 200).At(0, -22), .. contents]
            )
            .EachFrame(tile =>
                tile.Sprite = shown.Sprite == LockedChest || shown.Sprite == LockedCoins ? Faces.Grey : face
            );
    }
}
