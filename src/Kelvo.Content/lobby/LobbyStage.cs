/*
 * Sets up the 3D stage behind the lobby pages and keeps it up to date. Build creates the rigs, the
 * camera and the scenery, and puts a LobbyStage that holds the rigs, the camera and the covers on
 * the same node. Each update then dresses the figures and poses the friends, while enabling and
 * each late update decide whether the camera draws.
 */
using Kelvo.Game.Shell;
using Kelvo.Game.Shell.Skins;

namespace Kelvo.Content.Lobbies;

/// <summary>What lies behind the lobby's pages: the player's figure and four friends on a podium in the sky.</summary>
/// <param name="covers">Pages that hide the whole stage, which goes undrawn while one of them is open.</param>
sealed class LobbyStage(PlayerEditor player, PlayerEditor[] friends, Camera camera, Node[] covers) : GameBehaviour
{
    /// <summary>
    /// Places, skins and poses are matched by index, and Build makes one rig for each place. Add to
    /// all three together, or OnUpdate reads past the end of the shorter ones.
    /// </summary>
    static readonly Vector3[] FriendPlaces =
    [
        new(-0.85f, 0, 0.35f),
        new(0.85f, 0, 0.35f),
        new(-1.5f, 0, 1.05f),
        new(1.5f, 0, 1.05f),
    ];
    static readonly string[] FriendSkins = ["Hopscotch", "Chomper", "King Dandelion", "Hocus"];
    static readonly string[] FriendPoses = ["Idle", "Idle", "Win 4", "Win 1"];

    /// <summary>
    /// The ring lies at the player's place, 0.004 up so that it clears the podium's top. The
    /// bunting stays outside Mirrored because it already spans both poles, from -1.6 to 1.6.
    /// </summary>
    static readonly Mesh Podium = new(m =>
    {
        m.Podium(new(0, 0, 0.7f), 2.1f, Palette.Cream, Palette.Pink, Palette.Violet, Palette.Indigo);
        m.Disc(new(0, 0.004f, -0.35f), 0.55f, Palette.Yellow.Lighter(0.25f), hole: 0.47f);
        m.Mirrored(() =>
        {
            m.Striped(new(1.6f, 0, 2), new(1.6f, 2.15f, 2), 0.05f, Palette.White, Palette.Blue, 0.24f);
            m.Star(new(1.6f, 2.28f, 2), 0.17f, Palette.Yellow);
        });
        m.Bunting(new(-1.6f, 2.1f, 2), new(1.6f, 2.1f, 2), 0.2f);
    });

    static readonly Mesh Far = new(m =>
    {
        var dice = new Dice(7);
        foreach (
            var at in (Vector3[])
                [new(-8, -0.4f, 14), new(7.5f, 0.5f, 16), new(13, -1.6f, 22), new(-14, 1.2f, 26), new(2, -2.6f, 30)]
        )
        {
            m.Island(at, dice.Range(1.5f, 2f));
            m.Tree(at + new Vector3(-0.5f, 0, 0), dice.Range(1.8f, 2.4f), dice.Pick(Palette.Toys));
            m.Tree(at + new Vector3(0.8f, 0, 0.3f), 1.3f, Palette.Mint);
        }
    });

    static readonly Mesh Clouds = new(m => m.CloudRing(new(0, -4.6f, 0), 15, 32, 54));

    internal static Mesh[] Scenery => [Podium, Far, Clouds];

    public static Node Build(params Node[] covers)
    {
        var player = Figure.Rig();
        PlayerEditor[] friends = [.. FriendPlaces.Select(_ => Figure.Rig())];
        var eye = Model.Camera(new(0, 1.75f, -4.7f), new(0, 0.72f, 0), 35, out var camera);
        // The collider has the podium's centre and radius; 0.2 high and centred at -0.1, its top
        // is at 0, where the figures stand. Balloons 0 and 1 go left, at -2.7 and -3.15, and 2 and
        // 3 mirror them.
        return new Node("Stage")
            .With(
                Skies.Weather(Skies.Day),
                eye,
                Model.Of(Podium),
                Model.Of(Far),
                Model.Of(Clouds).Spinning(Vector3.UnitY, 0.6f)
            )
            .With(
                new CylinderCollider(2.1f, 0.2f) { Center = new(0, -0.1f, 0.7f) },
                new LobbyStage(player, friends, camera, covers)
            )
            .With(Stand(player, new(0, 0, -0.35f)).Scaled(1.3f))
            .With(friends.Select((friend, i) => Stand(friend, FriendPlaces[i])))
            .With(
                Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Model
                            .Of(m => m.Balloon(default, 0.6f, Palette.Toys[i]))
                            .At((i < 2 ? -1 : 1) * (2.7f + i % 2 * 0.45f), 1.5f + i % 2 * 0.5f, 3)
                            .Bobbing(0.09f, 3.4f, i * 0.3f)
                    )
            );
    }

    /// <summary>
    /// Sets the camera at once, without waiting for the first late update.
    /// </summary>
    protected override void OnEnable() => Uncover();

    /// <summary>Late, so that a page opened or closed in this frame's updates counts.</summary>
    protected override void OnLateUpdate() => Uncover();

    protected override void OnUpdate()
    {
        var skins = KelvoGameManager.SkinManager;
        skins.KeepDressed(player, KelvoGameManager.Player_1_Skin.Name);
        for (int i = 0; i < friends.Length; i++)
        {
            // A friend gives up its skin while the player wears it: with the player as "Chomper",
            // friend 1 gets the default.
            skins.KeepDressed(
                friends[i],
                FriendSkins[i] == KelvoGameManager.Player_1_Skin.Name ? Skin.DefaultName : FriendSkins[i]
            );
            // Speeds run 0.62, 0.71, 0.80, 0.89, so the two friends that share "Idle" do not move
            // in step.
            friends[i].Anim.Speed = 0.62f + 0.09f * i;
            friends[i].Anim.Play(FriendPoses[i]);
        }
    }

    /// <summary>
    /// With no covers nothing matches, and the camera stays on.
    /// </summary>
    void Uncover() => camera.Enabled = !Array.Exists(covers, static page => page.Active);

    static Node Stand(PlayerEditor rig, Vector3 at)
    {
        // Repeated each frame because the equipped skin can change, and may be null.
        rig.Node.EachFrame(_ => rig.Skin_Equipped?.Renderer.CloseUp = true);
        return rig.Node.At(at).Turned(0, 180 + at.X * 11, 0).With(new BlobShadow(0.27f));
    }
}
