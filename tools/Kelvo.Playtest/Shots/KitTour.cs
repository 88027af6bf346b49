/*
 * Lays out the skins, poses and interface widgets on flat sheets and takes a picture of each. Walk
 * hides the lobby, then has Figures or Widgets build the contents, which its local Sheet puts on a
 * canvas, pictures and removes. Figures shows live models through cameras, while Widgets sets out
 * controls whose handlers do nothing.
 */
using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Playtest.Shots;

/// <summary>Sheets of what everything is made from: the skins, the poses and the widgets.</summary>
sealed class KitTour : ITour
{
    public IEnumerable<(string, Action<Photographer>)> Walks => [("kit", Walk)];

    static void Walk(Photographer shots)
    {
        using var driver = shots.InLobby();
        driver.Lobby.Hide();
        // The range adds "Win 0" to "Win 4" for 0 to 4 and "Lose 0" to "Lose 4" for 5 to 9. With
        // the five named ones that makes 15 poses, three full rows of five.
        string[] poses =
        [
            "Idle",
            "Run",
            "Jump 1",
            "Jump 2",
            "Jump_To_The_Ground",
            .. Enumerable.Range(0, 10).Select(i => $"{(i < 5 ? "Win" : "Lose")} {i % 5}"),
        ];
        Sheet("skins", Figures(8, 232, [.. Cast.Skins.Select(skin => (skin, "Idle", skin.Name, 195f))]));
        // The heading of 20 in place of 195 turns the figures almost half round, to show their
        // backs.
        Sheet("skins-behind", Figures(8, 232, [.. Cast.Skins.Select(skin => (skin, "Run", skin.Name, 20f))]));
        Sheet("poses", Figures(5, 320, [.. poses.Select(pose => (Cast.Skins[0], pose, pose, 215f))]));
        Sheet("widgets", Widgets());

        void Sheet(string name, Node contents)
        {
            var canvas = driver.World.Scenes.Spawn(
                new Canvas(name).With(new Image { Color = 0x8FCBFF }.Filling(), contents)
            );
            shots.Take(driver, name, 0.32f);
            // Has to go before the next sheet, or two filled canvases would be up at once.
            canvas.Destroy();
        }
    }

    /// <summary>
    /// The grid's measure is a little larger than the tile: at a size of 232 it is 238 by 262
    /// against a tile of 232 by 252, which leaves 6 across and 10 down.
    /// </summary>
    static Widget Figures(int columns, float size, (Skin Skin, string Pose, string Caption, float Heading)[] figures) =>
        Ui.Grid(
            columns,
            new(size + 6, size + 30),
            figures.Select(figure =>
            {
                var portrait = Figure.Portrait();
                // The model's parent goes into the scenes by itself, apart from the canvas; the
                // tile holds only a view through the portrait's camera.
                World.Current.Scenes.Spawn(portrait.Parent);
                portrait.Show(figure.Skin);
                portrait.Rig.Node.Turned(0, figure.Heading, 0);
                portrait.Rig.Anim.Play(figure.Pose);
                portrait.Rig.Anim.SetLayerWeight(1, 1);
                // At 0.15 of the speed this pose has moved on far less by the time the picture is
                // taken.
                portrait.Rig.Anim.Speed = figure.Pose == "Jump_To_The_Ground" ? 0.15f : 1;
                return Ui.RarityTile(figure.Skin.Rarity, size, size + 20)
                    .With(
                        new CameraView(portrait.Camera).Sized(size, size).At(0, 14),
                        Ui.Title(figure.Caption, 26, size - 24).At(Anchor.Bottom, 0, 32)
                    );
            })
        );

    static Widget Widgets()
    {
        // Reads the public fields by reflection, so a new icon joins the sheet without a change
        // here. Each of them must be static and hold a Sprite, or GetValue(null) or the cast
        // throws.
        var icons = typeof(Icons).GetFields().Select(icon => Ui.Icon((Sprite)icon.GetValue(null)!, 92));
        var bar = Ui.Bar("Bar", 400, Palette.Mint);
        // Part of the way along, so that both the filled and the empty stretch of the bar show.
        bar.Value = 0.6f;
        return Ui.Sheet(
            Ui.Grid(18, new(102), icons).At(0, 380),
            Ui.Dialog(
                    "A dialog",
                    760,
                    600,
                    () => { },
                    Ui.Text(
                            "Ink lettering wraps over its lines and is <color=#0097FF><u>never</u></color> clipped.",
                            38,
                            620,
                            lines: 2
                        )
                        .At(0, 150),
                    Ui.Slider("Slider", 400, -1, 1, null).At(-80, 40),
                    Ui.Toggle("Toggle", null).At(230, 40).EachFrame(toggle => toggle.IsOn = true),
                    bar.At(0, -60),
                    Ui.Button("Main action", Faces.Yellow, null, Icons.Play, 500).At(0, -185)
                )
                .At(-540, -190),
            Ui.Column(
                    135,
                    Ui.Button("Other", Faces.Blue, null, Icons.Retry),
                    Ui.VideoButton("1,000", null, out _, Icons.Coin, 420),
                    Ui.Button("Locked", Faces.Grey, null, Icons.Lock)
                )
                .At(110, 20),
            Ui.Row(115, Enum.GetValues<Skin_Rarity>().Select(rarity => Ui.RarityTile(rarity, 108, 130))).At(110, -290),
            Ui.Hearts(4, 84, out _).At(110, -440),
            Ui.Ribbon("LEVEL CLEAR!", Ui.GoldRibbon, 520).At(650, 130),
            Ui.MenuTile("Daily", new(Icons.Gift), null).At(500, -60).With(Ui.Badge(out _, "1")),
            Ui.Rays(300).At(770, -60).With(Ui.Icon(Icons.RareChest, 130)),
            Ui.Joystick("Stick", Seat.Two).At(530, -350),
            Ui.ActionButton("Jump", Icons.Up, null, null).At(810, -350)
        );
    }
}
