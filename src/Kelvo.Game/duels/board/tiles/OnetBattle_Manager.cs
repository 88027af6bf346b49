using Kelvo.Game.Duels.Frame;

namespace Kelvo.Game.Duels.Board.Tiles;

public sealed class OnetBattle_Count_Down : DuelCountDown;

/// <summary>One row of the board, in column order.</summary>
public sealed record OnetBattle_Slot_Column(IReadOnlyList<OnetBattle_Block> Blocks);

/// <summary>Both players join pairs of blocks on one board, until one has 25 points or the time is up.</summary>
public sealed class OnetBattle_Manager() : PointsDuel<OnetBattle_Player>(goal: 25, coinsPerPoint: 3)
{
    const float TimeLimit = 120;
    const int GroupSize = 8;

    /// <summary>Columns run toward +x, and rows from the largest z toward −z.</summary>
    public required IReadOnlyList<OnetBattle_Slot_Column> Map { get; init; }

    /// <summary>At least one for every eight blocks.</summary>
    public required IReadOnlyList<Template> Symbols { get; init; }
    public required Template Line_Effect_P1 { get; init; }
    public required Template Line_Effect_P2 { get; init; }
    public required Slider P1_Time_Slider { get; init; }
    public required Slider P2_Time_Slider { get; init; }
    public required AudioClip sfx_Match_Clip { get; init; }

    public OnetBattle_Block? P1_Start_Block => Player_1.Start_Block;
    public OnetBattle_Block? P2_Start_Block => Player_2.Start_Block;

    /// <summary>Null off the board.</summary>
    public OnetBattle_Block? BlockAt(int x, int y) =>
        y >= 0 && y < Map.Count && x >= 0 && x < Map[0].Blocks.Count ? Map[y].Blocks[x] : null;

    protected override void SetUp()
    {
        Deal();
        P1_Time_Slider.Value = P2_Time_Slider.Value = P1_Time_Slider.Max = P2_Time_Slider.Max = TimeLimit;
        base.SetUp();
    }

    protected override void WhilePlaying()
    {
        base.WhilePlaying();
        P2_Time_Slider.Value = P1_Time_Slider.Value -= Time.Delta;
        if (P1_Time_Slider.Value <= 0)
            DecideOnPoints();
    }

    void Deal()
    {
        List<OnetBattle_Block> pool = [.. Map.SelectMany(row => row.Blocks)];
        List<Template> symbols = [.. Symbols];
        for (int id = 0; pool.Count > 0; id++)
        {
            var symbol = symbols.TakeAny();
            for (int i = 0; i < GroupSize && pool.Count > 0; i++)
                pool.TakeAny().Init(symbol, id);
        }
    }
}
