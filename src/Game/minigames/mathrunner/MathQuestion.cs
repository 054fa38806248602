namespace Oralie.Game.Minigames.MathRunner;

/// <summary>One question: the three texts, the right and the wrong answer, and which button holds the right one.</summary>
public readonly record struct MathQuestion(int Num1, string Symbol, int Num2, int Answer, int Wrong, int CurrentAnswer)
{
    public const string Plus = "+";
    public const string Minus = "-";
    public const string Times = "x";
    public const string Divide = "÷";

    public int Ans1 => CurrentAnswer == 1 ? Answer : Wrong;
    public int Ans2 => CurrentAnswer == 1 ? Wrong : Answer;

    /// <summary>Draws a, b, the operation, the wrong answer's side and distance, then the placement, in that order.</summary>
    public static MathQuestion Make(Func<int, int, int> range)
    {
        int a = range(1, 10);
        int b = range(1, 10);
        int op = range(1, 4);
        int s = range(1, 2);
        int d = range(1, 3);
        var (num1, symbol, num2, answer) = op switch
        {
            1 => (a, Plus, b, a + b),
            2 => (a, Minus, b, a - b),
            3 => (a, Times, b, a * b),
            _ => (a * b, Divide, a, b),
        };
        int wrong = s == 1 ? answer + d : answer - d;
        int placement = range(1, 2);
        return new MathQuestion(num1, symbol, num2, answer, wrong, placement);
    }
}
