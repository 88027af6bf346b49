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

    public override string ToString() =>
        Kind switch
        {
            Int or Bool => FormattableString.Invariant($"{Kind}:{Bits}"),
            Float => FormattableString.Invariant($"{Kind}:{BitConverter.Int32BitsToSingle(Bits):R}"),
            Text => $"{Kind}:{Letters}",
            _ => Letters,
        };

    string Unmask() => string.Concat(letters.Select(letter => (char)(letter ^ mask)));
}
