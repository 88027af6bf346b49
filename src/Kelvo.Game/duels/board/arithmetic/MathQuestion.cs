namespace Kelvo.Game.Duels.Board.Arithmetic;

/// <summary>A number that later questions multiply up to or divide, with the divisors that they may use.</summary>
public sealed record MathDuel_Number(int Number, IReadOnlyList<int> Number_Can_Divide_And_Percent);

public enum Term
{
    A,
    B,
    C,
}

/// <summary>The equation A sign B = C with one term hidden, and four answers of which one is right.</summary>
public sealed record MathQuestion(int A, char Sign, int B, int C, Term Hidden)
{
    /// <summary>The first entries of the list of numbers are never drawn.</summary>
    const int SkippedNumbers = 3;

    public IReadOnlyList<int> Answers { get; private init; } = [];
    public int Correct =>
        Hidden == Term.A ? A
        : Hidden == Term.B ? B
        : C;

    /// <summary>Sums and differences come first, products and quotients from round 6.</summary>
    public static MathQuestion Draw(int round, IReadOnlyList<MathDuel_Number> numbers)
    {
        var question = round switch
        {
            <= 2 => Rng.Range(0, 2) == 0 ? Sum(Rng.Range(2, 5), Rng.Range(2, 5)) : Difference(Rng.Range(3, 7)),
            <= 5 => LargerSum(Rng.Range(0, 6)),
            <= 7 => Rng.Range(0, 2) == 0 ? Product(Rng.Range(1, 5), Rng.Range(1, 5)) : SmallQuotient(Rng.Range(1, 7)),
            _ => LargerProduct(Rng.Range(0, 6), numbers),
        };
        int[] offsets = NearAnswers.Offsets(question, round, slot: Rng.Range(0, 4));
        return question with { Answers = [.. offsets.Select(offset => question.Correct + offset)] };
    }

    public string Question_Text() => $"{Written(Term.A, A)}{Sign}{Written(Term.B, B)} = {Written(Term.C, C)}";

    /// <summary>The slot of the right answer.</summary>
    public int Answer_Id() => Answers.ToList().IndexOf(Correct);

    string Written(Term term, int value) => term == Hidden ? "<color=yellow>?</color>" : $"{value}";

    static MathQuestion Sum(int a, int b, Term hidden = Term.C) => new(a, '+', b, a + b, hidden);

    static MathQuestion Product(int a, int b, Term hidden = Term.C) => new(a, 'x', b, a * b, hidden);

    static MathQuestion Quotient(int a, int b, Term hidden = Term.C) => new(a, '÷', b, a / b, hidden);

    static MathQuestion Difference(int a, Term hidden = Term.C)
    {
        int b = Rng.Range(1, a);
        return new(a, '-', b, a - b, hidden);
    }

    static MathQuestion SmallQuotient(int a) =>
        Quotient(a, Rng.Pick(Enumerable.Range(1, a).Where(b => a % b == 0).ToList()));

    static MathQuestion LargerSum(int form)
    {
        int known = form < 3 ? Rng.Range(4, 11) : Rng.Range(2, form < 5 ? 11 : 7);
        switch (form)
        {
            case 0:
                return Sum(known, Rng.Range(4, 11));
            case 1:
                return Sum(known, Rng.Range(known + 1, 14) - known, Term.B);
            case 2:
                return Sum(Rng.Range(known + 1, 14) - known, known, Term.A);
            case 3:
                return Difference(known);
            case 4:
                return Difference(known, Term.B);
            default:
                int rest = Rng.Range(1, known);
                return new(known + rest, '-', known, rest, Term.A);
        }
    }

    static MathQuestion LargerProduct(int form, IReadOnlyList<MathDuel_Number> numbers)
    {
        if (form == 0)
            return Product(Rng.Range(3, 13), Rng.Range(3, 13));
        var (number, divisors) = numbers[Rng.Range(SkippedNumbers, numbers.Count)];
        int divisor = Rng.Pick(divisors);
        return form switch
        {
            1 => Product(divisor, number / divisor, Term.B),
            2 => Product(number / divisor, divisor, Term.A),
            3 => Quotient(number, divisor),
            4 => Quotient(number, number / divisor, Term.B),
            _ => Quotient(number, divisor, Term.A),
        };
    }
}
