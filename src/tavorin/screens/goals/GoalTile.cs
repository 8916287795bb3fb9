namespace UI.Views;

/// <summary>One of the three boxes on the goals card.</summary>
public sealed record GoalTile(DailyGoal Goal, Image Background, Text CountText, Image ReachedMark);
