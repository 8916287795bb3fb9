namespace KorvanelGames.Localization;

/// <summary>A text table that can be filled from tab-separated sheets.</summary>
public sealed class RawDataStore : BaseDataStore
{
    /// <summary>The sheets' paths, separated by commas. A key may occur in only one of them.</summary>
    public string ImportPaths { get; set; } = "";

    /// <summary>Replaces the table with the content of the sheets, when there are any.</summary>
    public void Import()
    {
        var paths = ImportPaths.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (paths.Length > 0)
        {
            Data.Clear();
        }

        foreach (var path in paths)
        {
            DataUtility.Parse(path, '\t', onlyActiveLanguages: false, Data);
        }
    }

    public void Delete() => Data = [];
}
