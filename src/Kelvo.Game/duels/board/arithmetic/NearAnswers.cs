namespace Kelvo.Game.Duels.Board.Arithmetic;

/// <summary>How far each of the four answers lies from the right one. Each recipe has a row for each slot that may be right.</summary>
static class NearAnswers
{
    public static int[] Offsets(MathQuestion question, int round, int slot) =>
        (question.Sign, question.Hidden) switch
        {
            ('+', Term.C) => Sum(slot),
            ('+', _) => Addend(slot, question.C - question.Correct),
            ('-', Term.C) => Difference(slot),
            ('-', _) => SubtractionTerm(slot, question.Hidden == Term.B ? 3 : 4),
            ('x', _) => round < 8 ? SmallProduct(slot) : Product(slot),
            _ => round < 8 ? SmallQuotient(slot) : Quotient(slot),
        };

    static int[] Sum(int slot) =>
        slot switch
        {
            0 => [0, -R(1, 3), R(2, 4), 1],
            1 => [R(1, 4), 0, -2, -1],
            2 => [Keep(-R(1, 5), out int a), Apart(-R(1, 5), a, -1), 0, R(1, 3)],
            _ => [Keep(R(1, 3), out int a), Apart(R(1, 4), a, 1), -1, 0],
        };

    /// <param name="toSum">From the right answer up to the equation's sum.</param>
    static int[] Addend(int slot, int toSum) =>
        slot switch
        {
            0 => Sum(slot),
            1 => [R(1, 4), 0, -R(2, 4), -1],
            2 => [-R(2, 4), Apart(R(1, 3), Keep(R(1, 3), out int d), 1), 0, d],
            _ => [Keep(R(1, 3), out int a), Apart(R(1, 4), a, 1), toSum - R(1, 3), 0],
        };

    static int[] Difference(int slot) =>
        slot switch
        {
            0 => [0, -1, R(2, 4), 1],
            1 => [Keep(R(1, 4), out int a), 0, Apart(R(1, 3), a, R(1, 3)), -1],
            2 => [Keep(R(2, 4), out int a), Apart(R(2, 4), a, -1), 0, -R(1, 3)],
            _ => [-1, Keep(R(1, 4), out int b), Apart(2, b, -1), 0],
        };

    static int[] SubtractionTerm(int slot, int end) =>
        slot switch
        {
            0 => [0, -1, R(1, end), -R(2, 4)],
            1 => Difference(slot),
            2 => [Keep(R(1, end), out int a), Apart(R(1, end), a, 1), 0, -R(1, end)],
            _ =>
            [
                Keep(-R(1, 4), out int a),
                Keep(R(1, 4), out int b),
                EitherSide(R(1, 4), b, -R(1, 4), a, back: -1),
                0,
            ],
        };

    static int[] SmallProduct(int slot) =>
        slot switch
        {
            0 => [0, -R(2, 5), R(3, 6), 2],
            1 => [R(2, 6), 0, -R(3, 5), -2],
            2 => [Keep(-R(2, 7), out int a), Apart(-R(2, 7), a, -1), 0, R(2, 5)],
            _ => [Keep(R(2, 5), out int a), Apart(R(2, 6), a, 2), -2, 0],
        };

    static int[] SmallQuotient(int slot) =>
        slot switch
        {
            0 => [0, -1, -R(2, 4), 1],
            1 => [R(1, 4), 0, -R(2, 5), -1],
            2 => [Keep(-R(1, 4), out int a), R(2, 4), 0, Apart(-R(1, 3), a, -1)],
            _ => Difference(slot),
        };

    static int[] Product(int slot) =>
        slot switch
        {
            0 => [0, Keep(-R(3, 6), out int b), Keep(R(3, 6), out int c), EitherSide(R(3, 6), c, -R(3, 6), b, R(1, 3))],
            1 => [Keep(R(3, 7), out int a), 0, Keep(-R(4, 7), out int c), EitherSide(R(3, 7), a, -R(4, 7), c, R(1, 3))],
            2 => [Keep(-R(3, 7), out int a), Apart(-R(3, 7), a, -1), 0, R(3, 7)],
            _ => [Keep(R(3, 7), out int a), EitherSide(R(3, 7), a, -R(3, 7), Keep(-R(3, 7), out int c), R(1, 3)), c, 0],
        };

    static int[] Quotient(int slot) =>
        slot switch
        {
            0 => [0, Keep(-R(2, 4), out int b), Keep(R(2, 4), out int c), EitherSide(R(2, 4), c, -R(2, 4), b, 1)],
            1 => [Keep(R(2, 5), out int a), 0, Keep(-R(3, 5), out int c), EitherSide(R(2, 5), a, -R(3, 5), c, 1)],
            2 => [Keep(-R(3, 5), out int a), Apart(-R(3, 5), a, 1), 0, R(3, 5)],
            _ => [Keep(R(3, 5), out int a), EitherSide(R(3, 5), a, -R(3, 5), Keep(-R(3, 5), out int c), 1), c, 0],
        };

    static int R(int from, int below) => Rng.Range(from, below);

    static int Keep(int value, out int kept) => kept = value;

    /// <summary>Moves a value that another slot has already.</summary>
    static int Apart(int value, int taken, int shift) => value == taken ? value + shift : value;

    /// <summary>A value above or below, by a coin. One that is taken moves <paramref name="back"/> toward the right answer.</summary>
    static int EitherSide(int above, int takenAbove, int below, int takenBelow, int back) =>
        R(0, 2) == 0 ? Apart(above, takenAbove, -back) : Apart(below, takenBelow, back);
}
