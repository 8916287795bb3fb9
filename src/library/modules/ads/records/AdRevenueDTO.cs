namespace KorvanelGames.ZantraModule;

/// <summary>The pay for one impression, in two units that are kept in step.</summary>
public sealed class AdRevenueDTO
{
    private double _revenue;
    private double _ecpm;

    /// <summary>US dollars for this impression.</summary>
    public double Revenue
    {
        get => _revenue;
        set => (_revenue, _ecpm) = (value, value * 1000 * 100);
    }

    /// <summary>US cents per thousand impressions.</summary>
    public double Ecpm
    {
        get => _ecpm;
        set => (_revenue, _ecpm) = (value / 100_000, value);
    }

    /// <summary>US dollars per thousand impressions.</summary>
    public double EcpmInDollar => Ecpm / 100;
}
