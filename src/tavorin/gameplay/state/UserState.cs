/// <summary>
/// Caps every stored score at 100, so subscribers receive 130 as 100.
/// </summary>
public static class UserState
{
    public static State<int> Score { get; } = new(score => Math.Min(score, 100));
}
