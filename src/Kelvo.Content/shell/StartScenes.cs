/*
 * Builds the node trees of the boot and intro scenes, which share a sky and a logo. Boot sets up
 * the managers, the services and the overlays for video, focus and notices; Intro shows a loading
 * bar and gives it to IntroScene to drive.
 */
using Kelvo.Content.Runner;
using Kelvo.Content.Shell.Skins;
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Shell;

/// <summary>The two scenes before the lobby.</summary>
static class StartScenes
{
    /// <summary>
    /// One mesh serves both scenes, so a change to it shows in each.
    /// </summary>
    static readonly Mesh Clouds = new(m => m.CloudRing(new(0, -5.5f, 0), 17, 30, 44));

    /// <summary>
    /// The skin manager is written first because As captures it for the game manager's SkinManager
    /// property, set just after.
    /// </summary>
    public static Node Boot() =>
        new Node("Boot").With(
            new Node("Game manager").With(
                new SkinManager { Skin_List = Cast.Skins }.As(out var skins),
                new KelvoGameManager
                {
                    SkinManager = skins,
                    KelvoAudio = Sfx.Bank,
                    Map_Levels = Levels.All,
                },
                new GameController(),
                VideoCard.Build(),
                FocusRing.Build(),
                NoticeBanner.Build()
            ),
            new ServiceInitialize(),
            Sky(),
            new Canvas("Logo").With(Logo.Build().At(0, 110).Popping(0.1f, from: 0.56f))
        );

    /// <summary>
    /// The bar starts empty; IntroScene receives both its fill and the canvas around it.
    /// </summary>
    public static Node Intro() =>
        new Node("Intro").With(
            Sky(),
            new Canvas("Loading")
                .As(out var loading)
                .With(
                    Logo.Build().At(0, 110),
                    Ui.Pill(760, 56)
                        .Tinted(Palette.Ink)
                        .At(0, -170)
                        .With(
                            new Image(Faces.Pill) { FillAmount = 0 }
                                .Filling(8)
                                .Tinted(Palette.Yellow)
                                .As(out var fill)
                        ),
                    Ui.Title("Loading…", 44).At(0, -250)
                ),
            new IntroScene { Intro = loading, Loading_Fill_Area = fill }
        );

    /// <summary>
    /// Makes a new node, with its own camera, on each call.
    /// </summary>
    static Node Sky() =>
        new Node("Sky").With(
            Skies.Weather(Skies.Day),
            Model.Camera(default, Vector3.UnitZ, 45, out _),
            Model.Of(Clouds)
        );
}
