/*
 * Runs a loop of three stages: the dance redraws the floor on a beat, the warning holds it still
 * and shows the safe colour, and the fall hides the other blocks. WhilePlaying drives the loop,
 * Dance and Warn move it on through Enter, and Change_Phase lays each floor. SetUp has to lay the
 * first one, because Phase starts at 0.
 */
using Kelvo.Game.Duels.Frame;
using Kelvo.Game.Runner;
using Kelvo.Game.Shell;

namespace Kelvo.Game.Duels.Actions.DanceFloor;

public sealed class BlockParty_Count_Down : DuelCountDown;

public enum BlockParty_Stage
{
    Dancing,
    Warning,
    Falling,
}

/// <summary>The floor dances, names one safe colour, and drops every block of another; each time with more colours.</summary>
public sealed class BlockParty_Manager : SurvivalDuel<BlockParty_Player>
{
    public const int Hearts = 2;
    public const float WarningSeconds = 4;
    const float DanceSeconds = 3,
        BeatSeconds = 0.95f,
        FallSeconds = 2;
    const float MusicFade = 1.25f,
        DuckFade = 2.25f,
        DuckedVolume = 0.1f;

    readonly List<Mesh> m_Colors = [],
        color_List = [],
        center_material_list = [];
    /// <summary>
    /// The first counts from the start of the present stage, the second from the last redraw; Enter
    /// sets both back to 0.
    /// </summary>
    float secs,
        dancing_Time;

    public BlockParty_Manager() => Music = new(0.6f, MusicFade, 0.5f);

    /// <summary>Its x scale is the seconds of warning left.</summary>
    public required Node Player_1_Warning_Slider { get; init; }
    public required Node Player_2_Warning_Slider { get; init; }
    public required IReadOnlyList<BlockParty_Block> Blocks { get; init; }

    /// <summary>The palette: a block's look in each colour, with that colour's mark.</summary>
    public required IReadOnlyList<Mesh> Material_Colors { get; init; }

    /// <summary>Shows the safe colour.</summary>
    public required MeshRenderer Block_Center { get; init; }
    public required AudioClip Warning_Audio_Clip { get; init; }
    public required AudioClip Drop_Audio_Clip { get; init; }
    public BlockParty_Stage BlockParty_Stage { get; private set; }

    /// <summary>How many colours are drawn for the floor.</summary>
    public int Phase { get; private set; }

    /// <summary>The safe colour.</summary>
    public Mesh center_material { get; private set; } = null!;

    protected override int StartingLives => Hearts;

    public void Change_Phase(bool is_Improving_Phase)
    {
        // From 0 the count goes 2, 4, 6, 9 and on by threes. The cap keeps the draw below from
        // asking for more colours than the palette holds.
        if (is_Improving_Phase)
            Phase = Math.Min(Phase + (Phase <= 4 ? 2 : 3), Material_Colors.Count);
        color_List.Clear();
        center_material_list.Clear();
        m_Colors.Clear();
        m_Colors.AddRange(Material_Colors);
        while (color_List.Count < Phase)
            color_List.Add(m_Colors.TakeAny());
        for (int i = 0; i < Blocks.Count; i++)
        {
            var color = Blocks[i].Material = Rng.Pick(color_List);
            // A drawn colour may land on no block. Picking the safe one only from colours seen on
            // the floor leaves at least one block standing.
            if (!center_material_list.Contains(color))
                center_material_list.Add(color);
            Blocks[i].Show();
        }
        center_material = Rng.Pick(center_material_list);
    }

    public override void Set_Bg_Music()
    {
        (Music.FadeIn, Music.Volume) =
            BlockParty_Stage == BlockParty_Stage.Falling ? (DuckFade, DuckedVolume) : (MusicFade, 1);
        // Called last, so that it finds the fade and volume of the present stage already in Music.
        base.Set_Bg_Music();
    }

    protected override void SetUp()
    {
        base.SetUp();
        Change_Phase(true);
    }

    protected override void EveryFrame()
    {
        base.EveryFrame();
        Block_Center.SetShown(BlockParty_Stage != BlockParty_Stage.Dancing);
        Player_1_Warning_Slider.Shown = Player_2_Warning_Slider.Shown =
            Stage == Enum_Stage_Game.Playing && BlockParty_Stage == BlockParty_Stage.Warning;
    }

    protected override void WhilePlaying()
    {
        base.WhilePlaying();
        secs += Time.Delta;
        // A player who dies during the fall waits until the frame after it ends, when Change_Phase
        // has shown the blocks again.
        if (BlockParty_Stage != BlockParty_Stage.Falling)
        {
            Respawn(Player_1, Player_1_Starting_Pos);
            Respawn(Player_2, Player_2_Starting_Pos);
        }
        if (BlockParty_Stage == BlockParty_Stage.Dancing)
            Dance();
        else if (BlockParty_Stage == BlockParty_Stage.Warning)
            Warn();
        else if (secs >= FallSeconds)
        {
            Enter(BlockParty_Stage.Dancing);
            Change_Phase(true);
        }
        // Null lets play go on; Both ends the duel with no payout.
        if (Standings.ByLives(Player_1, Player_2) is { } winner)
            Decide(winner, winner == Player_Type.Both ? 0 : Payout);
    }

    static void Respawn(BlockParty_Player player, Node start)
    {
        if (!player.Is_Dead)
            return;
        player.Is_Dead = false;
        player.Place(start);
    }

    void Dance()
    {
        // Comes before the change of stage, so a redraw in the dance's last frame still sets the
        // colour that Block_Center is given.
        if ((dancing_Time += Time.Delta) >= BeatSeconds)
        {
            dancing_Time = 0;
            Change_Phase(false);
        }
        if (secs < DanceSeconds)
            return;
        Enter(BlockParty_Stage.Warning);
        Block_Center.Mesh = center_material;
        PlaySound(Warning_Audio_Clip);
    }

    void Warn()
    {
        // At 1.5 seconds the scale is 2.5. The floor of 0 keeps a late frame from turning it
        // negative.
        Player_1_Warning_Slider.LocalScale = Player_2_Warning_Slider.LocalScale = new(
            MathF.Max(WarningSeconds - secs, 0),
            1,
            1
        );
        if (secs < WarningSeconds)
            return;
        Enter(BlockParty_Stage.Falling);
        PlaySound(Drop_Audio_Clip);
        for (int i = 0; i < Blocks.Count; i++)
            Blocks[i].SetShown(Blocks[i].Material == center_material);
    }

    void Enter(BlockParty_Stage stage) => (BlockParty_Stage, secs, dancing_Time) = (stage, 0, 0);
}
