namespace Tavorin.Pictures;

/// <summary>Chooses a scene's pieces: the largest and most varied of those that are fair. Its limits leave <see cref="Audit"/> a margin.</summary>
internal sealed class Casting
{
    private const float LargestSide = 900, SmallestArea = 700;
    private const float LeastVisible = 0.6f, LeastOnCanvas = 0.8f, LeastContrast = 0.5f, LeastDifference = 0.2f;
    private const float LeastOutlineDifference = 0.14f, LikeSize = 1.45f;

    /// <summary>
    /// Of the silhouette alone. The audit measures the rasterised piece with its shadow, which is never smaller, so
    /// the board's limit is the audit's; the tray's old limit keeps the margin that it was drawn to.
    /// </summary>
    private const float SmallestSide = 80, SmallestSideInTray = 58;

    /// <summary>The eye takes two gulls for twins sooner than a gull and a cloud.</summary>
    private const float LeastDifferenceInKind = 0.31f;

    /// <summary>Whether a piece must stand out on the board by its size and its outline, or only in the tray.</summary>
    private readonly bool _onTheBoard;

    private readonly List<Subject> _subjects;
    private readonly List<(string Kind, Likeness Look)> _tray = [];
    private readonly List<Silhouette> _board = [];
    private readonly Cover _cover;

    public Casting(List<Subject> subjects, int wanted, bool inParts, bool onTheBoard)
    {
        _onTheBoard = onTheBoard;
        _subjects = [.. subjects.Select(subject => subject.Whole())];
        _cover = new(subjects.SelectMany(subject => subject.Cutouts));
        var roles = _subjects.Select(_ => Cast.Scenery).ToArray();
        foreach (var index in ByMerit().TakeWhile(_ => Pieces < wanted))
        {
            var (parts, whole) = (subjects[index].InParts(), _subjects[index]);
            var isSplit = inParts && parts.Cutouts.Count > whole.Cutouts.Count && Admit(parts, wanted);
            roles[index] = isSplit ? Cast.InParts : Admit(whole, wanted) ? Cast.Whole : Cast.Scenery;
        }

        Roles = new(roles);
    }

    /// <summary>The choice, in the letters of <see cref="Cast"/>.</summary>
    public string Roles { get; }

    public int Pieces => _tray.Count;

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
    private bool Admit(Subject subject, int wanted)
    {
        List<(string Kind, Likeness Look)> admitted = [];
        List<Silhouette> outlined = [];
        foreach (var cutout in subject.Cutouts.Where(cutout => !cutout.IsFinal))
        {
            if (Pieces + admitted.Count == wanted || !IsPlaceable(cutout))
            {
                return false;
            }

            var look = new Likeness(SKRect.Intersect(cutout.Drawing.Bounds, Picture.Canvas), cutout.Drawing.Draw);
            var hasTwin = _tray.Concat(admitted).Any(other =>
                look.Difference(other.Look) < (other.Kind == subject.Kind ? LeastDifferenceInKind : LeastDifference));
            if (hasTwin || look.Contrast < LeastContrast)
            {
                return false;
            }

            if (_onTheBoard)
            {
                var outline = Silhouette.Of(cutout.Drawing);
                if (_board.Concat(outlined).Any(other => outline.IsTwinOf(other, LeastOutlineDifference, LikeSize)))
                {
                    return false;
                }

                outlined.Add(outline);
            }

            admitted.Add((subject.Kind, look));
        }

        _tray.AddRange(admitted);
        _board.AddRange(outlined);
        return true;
    }

    private bool IsPlaceable(Cutout cutout)
    {
        var body = cutout.Drawing.Body;
        var shown = SKRect.Intersect(body, Picture.Canvas);
        var smallestSide = _onTheBoard ? SmallestSide : SmallestSideInTray;
        return Math.Max(shown.Width, shown.Height) >= smallestSide && Math.Max(shown.Width, shown.Height) <= LargestSide
            && shown.Width * shown.Height >= LeastOnCanvas * body.Width * body.Height
            && _cover.Measure(cutout.Drawing) is ( >= SmallestArea, >= LeastVisible);
    }
}
