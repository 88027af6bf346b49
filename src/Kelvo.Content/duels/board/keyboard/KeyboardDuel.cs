using Kelvo.Content.Duels.Frame;
using Kelvo.Game.Duels.Board.Keyboard;
using Kelvo.Game.Shell;
using static Kelvo.Content.Kit.Palette;

namespace Kelvo.Content.Duels.Board.Keyboard;

/// <summary>Two figures on the keys of a keyboard that lies on a school desk.</summary>
[Duel(Mode_2_Players.The_Keyboard), SoundBank]
public static class KeyboardDuel
{
    const string Sticks = "TheKeyboard";
    const int LongestWord = 5;
    const float FigureScale = 1.25f,
        CameraPitch = 56;

    /// <summary>The gap between two triggers is wider than a figure, so that it is never on two keys.</summary>
    const float KeyPitch = 1.5f,
        KeyTrigger = 0.84f;

    /// <summary>The height of a key's letter, and how far it lies off the middle of the cap, when it is shown twice.</summary>
    const float FacingLetter = 0.6f,
        FacingLetterOffset = 0.3f;

    /// <summary>Of four letters or more: with three a game is over before it has begun.</summary>
    const string Words =
        "bird cake door fish frog game hand jump kite lamp milk moon nest park rain ship sock star tree wind book leaf quiz "
        + "apple bread chair cloud dance dream fruit grass happy house juice lemon music night pizza queen river smile table tiger train water zebra";

    static readonly AudioClip Typed = Synth.Effect(
        "Key typed",
        0.5f,
        s =>
        {
            s.Noise(0, 0.04f, 3400, 1800, 0.7f);
            s.Thump(0, 0.05f, 66, 0.7f);
            s.Run(0.05f, 0.06f, 0.3f, Timbres.Bell, 88, 95);
        },
        -8
    );

    /// <summary>The middle of a figure's head over its feet, and how far toward the camera the badge hangs from it.</summary>
    const float HeadHeight = 0.78f,
        BadgeNearer = 0.9f,
        BadgeLetter = 0.34f;

    /// <summary>Yellow, as the letter to find next is on the scoreboard.</summary>
    static readonly Mesh Badge = new(m =>
    {
        m.Box(default, new(0.46f, 0.46f, 0.06f), Ink, 0.1f);
        m.Box(new(0, 0.01f, -0.03f), new(0.4f, 0.4f, 0.04f), Yellow, 0.08f);
    });

    static readonly ParticleStyle Dealt = Effects.Sparkle with
    {
        Burst = 3,
        Life = 0.4f,
        Scatter = new(2),
        Size = 0.28f,
    };

    public static Node Build()
    {
        var countDown = new TheKeyboard_Count_Down();
        TheKeyboard_Player first = Typist(Seat.One),
            second = Typist(Seat.Two);
        PointsSide one = Side(Seat.One, first, out var firstKey),
            two = Side(Seat.Two, second, out var secondKey);
        var manager = new TheKeyboard_Manager
        {
            Target_Words_List = [.. Words.Split(' ').Select(word => new TheKeyboard_Scriptable_Word(word))],
            Alphabet = [.. Enumerable.Range('A', 26).Select(letter => $"{(char)letter}")],
            Word_Areas = [.. Enumerable.Range(0, 26).Select(i => Key(i, first, second))],
            Player_1 = first,
            Player_1_Starting_Pos = DuelKit.Marker(new(-3, 0, 1.5f), -90),
            Joystick_Dual_Player_1 = one.Stick,
            P1_Text_Score = one.Score,
            P1_Text_Word = firstKey,
            Player_2 = second,
            Player_2_Starting_Pos = DuelKit.Marker(new(-3, 0, -1.5f), -90),
            Joystick_Dual_Player_2 = two.Stick,
            P2_Text_Score = two.Score,
            P2_Text_Word = secondKey,
            Count_Down = countDown,
            Gameplay = Ui.Sheet(one.Pane, two.Pane),
            MainThemes = Themes.Playful,
            sfx_Win_Clip = Sfx.Win,
            sfx_Match_Clip = Typed,
        };
        return new Node("The keyboard")
            .With(
                manager,
                Skies.Weather(Skies.Classroom),
                DuelKit.SharedCamera(new(-0.55f, 0, 0), 15.2f, CameraPitch),
                Model.Of(DeskModel.Desk),
                // Just the keyboard's case, which sits nearer the players than the middle: past its far edge is
                // only the desk, far below the keys.
                PointsKit.FencedFloor(6.4f, 13.6f).At(-0.6f, 0, 0),
                first.Node,
                second.Node,
                DuelKit.Screen(
                    manager.Gameplay,
                    DuelKit.CountDown(countDown, "Step on the letters and type the word!", DuelKit.MoveAndActionKeys)
                )
            )
            .With(manager.Word_Areas.Select(key => key.Node));
    }

    static PointsSide Side(Seat seat, TheKeyboard_Player player, out Label keyLetter)
    {
        var word = Ui.Row(76, Enumerable.Range(0, LongestWord).Select(i => WordTile(seat, player, i)));
        var pick = DuelKit.ActionButton(seat, "Pick", Icons.Hand, player.Pick_Word);
        pick.Add(
            Ui.Plate(Faces.KeyCap, 72, 72).At(Anchor.Top, 0, 30).With(Ui.Text("", 44, 60).At(0, 4).As(out keyLetter))
        );
        return PointsKit.Side(seat, Sticks, Ui.Group(word.At(0, -16)), pick);
    }

    /// <summary>A letter of the word on the scoreboard. The one to find next stands out.</summary>
    static Widget WordTile(Seat seat, TheKeyboard_Player player, int index)
    {
        var tile = Ui.Plate(Faces.KeyCap, 70, 80).With(Ui.Text("", 50, 60).At(0, 4).As(out var letter));
        return Ui.Group(tile)
            .EachFrame(_ =>
            {
                (tile.Shown, letter.Text) = (
                    index < player.Target_Word.Length,
                    player.Slot_Words[index].Text_Word.Text
                );
                tile.Color =
                    index < player.Word_Value ? seat.Color
                    : index == player.Word_Value ? Yellow
                    : White;
                tile.LocalScale = new(index == player.Word_Value ? 1.14f : 0.94f);
            });
    }

    /// <summary>
    /// The word that floats with the figure shows the letter to find next, on a badge that hangs between the figure's
    /// head and the camera: it hides no more than the head does, so it never hides a key. The whole word, with what
    /// is picked, is on the scoreboard.
    /// </summary>
    static TheKeyboard_Player Typist(Seat seat)
    {
        TheKeyboard_Word_Slot[] slots =
        [
            .. Enumerable
                .Range(0, LongestWord)
                .Select(_ => new Node().Add(new TheKeyboard_Word_Slot { Text_Word = new WorldLabel("", BadgeLetter) })),
        ];
        // The rules lay each word flat; this stands it up to the camera, the right way round for its reader.
        float roll = DuelKit.FaceToFace ? seat.Roll : 0;
        var upright = new Node
        {
            LocalRotation =
                Quaternion.Conjugate(TheKeyboard_Player.WordRotation(seat.Player)) * Turn.Euler(CameraPitch, 90, roll),
        };
        var next = new WorldLabel("", BadgeLetter) { Tint = Ink };
        var player = new TheKeyboard_Player
        {
            Canvas_3D = new Node("Word").At(0, HeadHeight * FigureScale).With(upright),
            Slot_Words = slots,
        };
        upright.With(
            // The rules keep the slots' letters and colours for the scoreboard; the world shows only the next one.
            new Node("Slots") { Shown = false }.With(slots.Select(slot => slot.Node)),
            new Node("Badge")
                .At(0, 0, -BadgeNearer)
                .With(Model.Of(Badge), new Node().At(0, 0, -0.1f).With(next))
                .EachFrame(_ =>
                    next.Text =
                        player.Word_Value < player.Target_Word.Length
                            ? player.Target_Word[player.Word_Value..(player.Word_Value + 1)]
                            : ""
                )
        );
        DuelKit.Walker(player, seat, Sticks, FigureScale).Node.Add(player.Canvas_3D);
        return player;
    }

    /// <summary>
    /// Flat on the cap, upright for a monitor. Players who face each other each get the letter on their own half of
    /// the cap, the right way up for them.
    /// </summary>
    static IEnumerable<Node> Lettering(TheKeyboard_Word key)
    {
        if (!DuelKit.FaceToFace)
            return [new Node().At(0, 0.015f).Turned(90, 90, 0).With(key.Text_Word)];
        var twin = new WorldLabel("", FacingLetter) { Tint = Ink };
        return [Letter(Seat.One, key.Text_Word), Letter(Seat.Two, twin).EachFrame(_ => twin.Text = key.Word)];

        static Node Letter(Seat seat, WorldLabel letter) =>
            new Node()
                .At(new Vector3(0, 0.015f, -seat.Side * FacingLetterOffset))
                .Turned(90, 90, seat.Roll)
                .With(letter);
    }

    /// <summary>In rows of nine, nine and eight. A key takes the colour of whoever stands on it.</summary>
    static TheKeyboard_Word Key(int index, TheKeyboard_Player first, TheKeyboard_Player second)
    {
        int row = index / 9;
        var cap = new MeshRenderer(DeskModel.KeyCap);
        var key = new TheKeyboard_Word
        {
            Text_Word = new("", DuelKit.FaceToFace ? FacingLetter : 1.05f) { Tint = Ink },
            Appear_Particle = new Node().At(0, 0.2f).With(new ParticleSystem(Dealt)),
        };
        var rest = Toys[index % Toys.Length].Lighter(0.8f);
        return new Node()
            .At((1 - row) * KeyPitch, 0, ((row < 2 ? 4 : 3.5f) - index % 9) * KeyPitch)
            .With(cap, new BoxCollider(new(KeyTrigger, 2, KeyTrigger)) { IsTrigger = true }, key.Appear_Particle)
            .With(Lettering(key))
            .EachFrame(_ =>
                cap.Tint =
                    first.current_Word == key ? Seat.One.Color
                    : second.current_Word == key ? Seat.Two.Color
                    : rest
            )
            .Add(key);
    }
}
