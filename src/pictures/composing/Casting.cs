namespace Tavorin.Pictures;

/// <summary>Chooses a scene's pieces: the largest and most varied of those that are fair. Its limits leave <see cref="Audit"/> a margin.</summary>
internal sealed class Casting
{
    private const float LargestSide = 900, SmallestArea = 700;
    private const float LeastVisible = 0.6f, LeastOnCanvas = 0.8f, LeastContrast = 0.5f, LeastDifference = 0.2f;
    private const float LeastOutlineDifference = 0.14f, LikeSize = 1.45f;

    /// <summary>Of the silhouette alone. The audit measures the rasterised piece with its shadow, which is never smaller, so the limit is the audit's.</summary>
    private const float SmallestSide = 80;

    /// <summary>The eye takes two gulls for twins sooner than a gull and a cloud.</summary>
    private const float LeastDifferenceInKind = 0.31f;

    private readonly List<Subject> _subjects;
    private readonly List<(string Kind, Likeness Look)> _tray = [];
    private readonly List<(string Kind, Silhouette Outline)> _board = [];
    private readonly List<string> _refusals = [];
    private readonly Cover _cover;

    public Casting(List<Subject> subjects, int wanted, bool inParts)
    {
        _subjects = [.. subjects.Select(subject => subject.Whole())];
        _cover = new(subjects.SelectMany(subject => subject.Cutouts));
        var roles = _subjects.Select(_ => Cast.Scenery).ToArray();
        foreach (var index in ByMerit().TakeWhile(_ => Pieces < wanted))
        {
            var (parts, whole) = (subjects[index].InParts(), _subjects[index]);
            var isSplit = inParts && parts.Cutouts.Count > whole.Cutouts.Count && Refusal(parts, wanted) is null;
            var refusal = isSplit ? null : Refusal(whole, wanted);
            roles[index] = isSplit ? Cast.InParts : refusal is null ? Cast.Whole : Cast.Scenery;
            if (refusal is not null)
            {
                var middle = whole.Cutouts[0].Drawing.Body;
                _refusals.Add($"{whole.Kind} at {middle.MidX:0},{middle.MidY:0}: {refusal}");
            }
        }

        Roles = new(roles);
    }

    /// <summary>The choice, in the letters of <see cref="Cast"/>.</summary>
    public string Roles { get; }

    public int Pieces => _tray.Count;

    /// <summary>Why each subject that was weighed and kept as scenery is no piece, as "Kind at x,y: reason".</summary>
    public IReadOnlyList<string> Refusals => _refusals;

    /// <summary>Larger subjects first, but each repeat of a motif counts for less.</summary>
    private int[] ByMerit() =>
    [
        .. _subjects.Index().Where(entry => entry.Item.Role == Role.Candidate && entry.Item.Cutouts.Count > 0)
            .Select(entry => (entry.Index, entry.Item.Kind, Size: entry.Item.Cutouts.Max(cutout => cutout.IsFinal ? 0 : cutout.Size)))
            .OrderByDescending(entry => entry.Size).GroupBy(entry => entry.Kind)
            .SelectMany(kind => kind.Select((entry, repeat) => (entry.Index, Merit: entry.Size / (1 + repeat))))
            .OrderByDescending(entry => entry.Merit).Select(entry => entry.Index),
    ];

    /// <summary>Takes all of a subject's parts or none, so that no part shows by itself in mid-air.</summary>
    /// <returns>Null when the subject is taken, or else why not.</returns>
    private string? Refusal(Subject subject, int wanted)
    {
        List<(string Kind, Likeness Look)> admitted = [];
        List<(string Kind, Silhouette Outline)> outlined = [];
        foreach (var cutout in subject.Cutouts.Where(cutout => !cutout.IsFinal))
        {
            if (Pieces + admitted.Count == wanted)
            {
                return "the puzzle has its pieces";
            }

            if (Unplaceable(cutout) is { } reason)
            {
                return reason;
            }

            var look = new Likeness(SKRect.Intersect(cutout.Drawing.Bounds, Picture.Canvas), cutout.Drawing.Draw);
            if (_tray.Concat(admitted).FirstOrDefault(other =>
                    look.Difference(other.Look) < (other.Kind == subject.Kind ? LeastDifferenceInKind : LeastDifference)) is { Kind: { } twin })
            {
                return $"looks like a {twin} in the tray";
            }

            if (look.Contrast < LeastContrast)
            {
                return "is too faint against the tray";
            }

            var outline = Silhouette.Of(cutout.Drawing);
            if (_board.Concat(outlined).FirstOrDefault(other => outline.IsTwinOf(other.Outline, LeastOutlineDifference, LikeSize)) is { Kind: { } shape })
            {
                return $"has the outline of a {shape}";
            }

            outlined.Add((subject.Kind, outline));

            admitted.Add((subject.Kind, look));
        }

        _tray.AddRange(admitted);
        _board.AddRange(outlined);
        return null;
    }

    private string? Unplaceable(Cutout cutout)
    {
        var body = cutout.Drawing.Body;
        var shown = SKRect.Intersect(body, Picture.Canvas);
        var side = Math.Max(shown.Width, shown.Height);
        var (area, visible) = _cover.Measure(cutout.Drawing);
        return side < SmallestSide ? $"is {side:0} px, under {SmallestSide:0}"
            : side > LargestSide ? $"is {side:0} px, over {LargestSide:0}"
            : shown.Width * shown.Height < LeastOnCanvas * body.Width * body.Height ? "is off the canvas"
            : area < SmallestArea ? "covers too little"
            : visible < LeastVisible ? $"is {visible:0%} visible"
            : null;
    }
}
