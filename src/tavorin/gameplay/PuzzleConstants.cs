public static class PuzzleConstants
{
    public const int TUTORIAL_LEVEL_ID = 1;
    public const int TUTORIAL_PUZZLE_ID = 105;

    /// <summary>The canvas that the art is drawn on, in pixels.</summary>
    public const int IMAGE_WIDTH = 1024, IMAGE_HEIGHT = 1344;

    public const float PUZZLE_HOLDER_SCALE = 0.84f;

    // Keys of preferences.
    public const string DailyGoalsTime = "DailyGoalsTime";
    public const string DailyGoalsCompleted = "DailyGoalsCompleted";
    public const string SecretPuzzleIndex = "SecretPuzzleIndex";
    public const string TutorialCompleted = "TutorialCompleted";
    public const string IsFirstTime = "IsFirstTime";
}
