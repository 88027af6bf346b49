using Kelvo.Content.Lobbies;
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Shell;

namespace Kelvo.Content.Duels.Frame;

/// <summary>The pieces that duels are put together from.</summary>
public static class DuelKit
{
    /// <summary>Then the tops of the two panes meet in the middle of the screen, and their bottoms are its very edges.</summary>
    public static bool FaceToFace => World.Current.Ui.Seating == Seating.FaceToFace;

    /// <summary>
    /// The duel's canvas: its contents, with the pause button over them. All of it steps aside while the result is
    /// shown, so that no card, word or button of the duel's own lies over the result's halves.
    /// </summary>
    public static Canvas Screen(params IEnumerable<Element> contents)
    {
        var pause = new UI_Button_Pause_2_Players();
        var sheet = Ui.Sheet(contents)
            .With(Ui.PauseButton(pause.OnButton_Open_UI_Pause).At(Anchor.Top, 0, -72).With(pause));
        return new Canvas("Duel", CanvasOrder.Page)
            .With(sheet)
            .EachFrame(_ => sheet.Shown = !Hub.Lobby.UI_Result_2P.IsActive());
    }

    /// <summary>The count-down, with a line for each player that says what to do and shows their keys.</summary>
    /// <param name="keys">The keys to show for a seat; by default those that move.</param>
    public static Widget CountDown(CountDown rule, string hint, Func<Seat, IEnumerable<Key>>? keys = null) =>
        CountDown(rule, hint, keys, out _);

    /// <param name="words">Each seat's four labels.</param>
    public static Widget CountDown(
        CountDown rule,
        string hint,
        Func<Seat, IEnumerable<Key>>? keys,
        out List<Label[]> words
    )
    {
        List<Widget> panes = [];
        words = [];
        foreach (var seat in Seat.Both)
        {
            panes.Add(
                seat.Pane(
                    CountDownKit.Words(out var labels, 220).At(0, 140),
                    Hint(seat, hint, (keys ?? MoveKeys)(seat)).At(Anchor.Bottom, 0, 100)
                )
            );
            words.Add(labels);
        }
        return CountDownKit.Build(rule, words, panes);
    }

    public static IEnumerable<Key> MoveKeys(Seat seat) =>
        [seat.Move.Up, seat.Move.Left, seat.Move.Down, seat.Move.Right];

    public static IEnumerable<Key> MoveAndActionKeys(Seat seat) => [.. MoveKeys(seat), seat.Action[0]];

    /// <summary>A player's face, and beside it their hearts or their score, for a corner of the screen.</summary>
    public static Widget Scoreboard(Seat seat, Widget score, float width = 380) =>
        Ui.Plate(Faces.Of(seat.Player), width, 108)
            .At(
                FaceToFace ? Anchor.Bottom : Anchor.Top,
                (FaceToFace ? -1 : 1) * seat.Side * (Seat.PaneSize - width - 60) / 2,
                FaceToFace ? 156 : -40
            )
            .With(Ui.Icon(Icons.Of(seat.Player), 84).At(Anchor.Left, 60, 6), score.At(44, 6));

    /// <summary>A seat's joystick for the outer bottom corner of its pane, named "Joystick_{duel}_Player_{n}".</summary>
    public static Joystick Stick(Seat seat, string duel, bool ownView = false) =>
        Ui.Joystick(StickName(seat, duel), seat, ownView).At(Anchor.Bottom, seat.Side * 310, 130).Hidden();

    /// <summary>A seat's jump or pick button, beside its joystick.</summary>
    public static Button ActionButton(Seat seat, string name, Sprite icon, Action onPress) =>
        Ui.ActionButton($"{name} {seat.Number}", icon, seat, onPress, 160)
            .At(Anchor.Bottom, seat.Side * 55, FaceToFace ? 120 : 80);

    /// <summary>A figure with its ring and shadow. The rule's node is the figure.</summary>
    public static T Figure<T>(T player, Seat seat, float scale = 1, params IEnumerable<AnimationState> poses)
        where T : DuelPlayer
    {
        player.Type = seat.Player;
        var rig = Kit.Figures.Figure.Rig(new(OnLanded: player.Jump_To_The_Ground), poses);
        var looks = new Node("Looks")
            .Scaled(scale)
            .With(rig.Node, Kit.Figures.Figure.Ring(seat.Player), new BlobShadow(0.3f));
        return new Node($"Player {seat.Number}").OnLayer(Layers.Player).With(looks).Add(player);
    }

    /// <summary>A figure on a character controller, steered by the joystick of <see cref="Stick"/>.</summary>
    public static T Walker<T>(
        T player,
        Seat seat,
        string duel,
        float scale = 1,
        params IEnumerable<AnimationState> poses
    )
        where T : WalkingPlayer
    {
        player.JoystickName = StickName(seat, duel);
        Figure(player, seat, scale, poses).Node.Add(new CharacterController(0.25f * scale, scale));
        return player;
    }

    /// <summary>A start marker that faces a way, in degrees about y.</summary>
    public static Node Marker(Vector3 at, float heading) => new Node("Start").At(at).Turned(0, heading, 0);

    /// <summary>One camera for both players that looks along +x, so that the stick's (V, 0, −H) is up and right on the screen.</summary>
    public static Node SharedCamera(Vector3 at, float distance, float pitch, float fieldOfView = 36) =>
        Model.Camera(
            at - Vector3.Transform(Vector3.UnitZ, Turn.Euler(pitch, 90, 0)) * distance,
            at,
            fieldOfView,
            out _
        );

    /// <summary>Unseen walls that keep figures inside a circle.</summary>
    public static Node RoundFence(float radius)
    {
        const int Sides = 32;
        return new Node("Fence").With(
            Enumerable
                .Range(0, Sides)
                .Select(i =>
                    new Node()
                        .Turned(0, 360f * i / Sides, 0)
                        .With(new BoxCollider(new(radius * 0.3f, 12, 1)) { Center = new(0, 5, radius + 0.5f) })
                )
        );
    }

    static string StickName(Seat seat, string duel) => $"Joystick_{duel}_Player_{seat.Number}";

    static Widget Hint(Seat seat, string hint, IEnumerable<Key> keys)
    {
        Image[] caps = [.. keys.Select(key => Ui.KeyCap(key, seat, 56))];
        float x = -caps.Sum(cap => cap.Size.X + 10) / 2;
        foreach (var cap in caps)
            cap.At((x += cap.Size.X + 10) - cap.Size.X / 2 - 5, -30);
        return Ui.Plate(Faces.Of(seat.Player), 860, caps.Length > 0 ? 176 : 110)
            .With(Ui.Title(hint, 42, 790).At(0, caps.Length > 0 ? 38 : 6))
            .With(caps);
    }
}
