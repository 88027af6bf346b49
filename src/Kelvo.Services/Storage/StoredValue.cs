using System.Globalization;

namespace Kelvo.Services.Storage;

/// <summary>A value as it is held in memory: masked, so that it can't be found by searching for it.</summary>
sealed class StoredValue
{
    public const char Int = 'i',
        Float = 'f',
        Bool = 'b',
        Text = 's';

    readonly int mask = Random.Shared.Next();
    readonly int number;
    readonly char[] letters = [];
    string? unmasked;

    public StoredValue(char kind, int bits) => (Kind, number) = (kind, bits ^ mask);

    public StoredValue(char kind, string text) =>
        (Kind, letters) = (kind, [.. text.Select(letter => (char)(letter ^ mask))]);

    public char Kind { get; }
    public int Bits => number ^ mask;

    /// <summary>The last reading is reused only while it still agrees with the masked letters.</summary>
    public string Letters
    {
        get
        {
            for (int i = 0; i < letters.Length && unmasked is not null; i++)
                if (unmasked[i] != (char)(letters[i] ^ mask))
                    unmasked = null;
            return unmasked ??= Unmask();
        }
    }

    /// <summary>What this version does not understand is kept as it is, and reads as absent.</summary>
    public static StoredValue Parse(string? stored) =>
        stored switch
        {
            [Int or Bool, ':', .. var rest] when int.TryParse(rest, CultureInfo.InvariantCulture, out int whole) => new(
                stored[0],
                whole
            ),
            [Float, ':', .. var rest] when float.TryParse(rest, CultureInfo.InvariantCulture, out float real) => new(
                Float,
                BitConverter.SingleToInt32Bits(real)
            ),
            [Text, ':', .. var rest] => new(Text, rest),
            _ => new('?', stored ?? ""),
        };

    /// <summary>
    /// This value read as another kind, where it plainly holds one: a number written as text or as the other kind of
    /// number, "True" or "False" as text. A number beyond the range of a whole number is held at its ends. Null when
    /// it holds nothing of that kind.
    /// </summary>
    public StoredValue? As(char kind)
    {
        string payload = Payload.Trim();
        bool isNumber =
            double.TryParse(payload, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && !double.IsNaN(number);
        return kind switch
        {
            Int when isNumber => new(Int, (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue)),
            Float when isNumber && float.IsFinite((float)number) => new(
                Float,
                BitConverter.SingleToInt32Bits((float)number)
            ),
            Bool when bool.TryParse(payload, out bool yes) => new(Bool, yes ? 1 : 0),
            Bool when isNumber => new(Bool, number != 0 ? 1 : 0),
            _ => null,
        };
    }

    /// <summary>The value without its kind.</summary>
    public string Payload =>
        Kind switch
        {
            Int or Bool => Bits.ToString(CultureInfo.InvariantCulture),
            Float => BitConverter.Int32BitsToSingle(Bits).ToString("R", CultureInfo.InvariantCulture),
            Text => Letters,
            // Written by another version: whatever follows its kind, or the whole of it.
            _ => Letters is [_, ':', .. var rest] ? rest : Letters,
        };

    public override string ToString() =>
        Kind switch
        {
            Int or Bool or Float or Text => $"{Kind}:{Payload}",
            _ => Letters,
        };

    string Unmask() => string.Concat(letters.Select(letter => (char)(letter ^ mask)));
}
