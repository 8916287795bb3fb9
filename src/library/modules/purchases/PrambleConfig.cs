/*
 * Holds the catalogue, the switches that remote settings can change and the simulation settings of
 * the purchase module. Pramble reads the analytics switches at each event, and the store services
 * reach the catalogue through Products, which skips empty entries even where OnValidate has not
 * removed them yet.
 */
using System.Text.Json.Serialization;
using KorvanelGames.NimbrelModule;
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.PrambleModule.Simulation;
using KorvanelGames.Tolvik;
using KorvanelGames.Utilities;

namespace KorvanelGames.PrambleModule;

public sealed class PrambleConfig : ModuleConfig, IValidated
{
    /// <summary>Whether a store without an id of its own for a product sells it under the product's id.</summary>
    [RemoteSetting("useProductIdForNonOverriddenStores", useAsDefault: true)]
    public bool UseProductIdForNonOverriddenStores;

    /// <summary>
    /// Starts as false, unlike the two switches below; OnValidate logs a warning while it is on.
    /// </summary>
    [RemoteSetting("sendIapAnalyticsToAdjust", useAsDefault: true)]
    public bool SendIapAnalyticsToAdjust;

    [RemoteSetting("sendIapAnalyticsToAdmost", useAsDefault: true)]
    public bool SendIapAnalyticsToAdmost = true;

    [RemoteSetting("sendIapAnalyticsToFirebase", useAsDefault: true)]
    public bool SendIapAnalyticsToFirebase = true;

    /// <summary>
    /// The billing service checks it before logging a deferred purchase; the purchase is handled
    /// the same either way.
    /// </summary>
    [RemoteSetting("sendDeferredEvents")]
    public bool SendDeferredEvents;

    public List<IapProduct?> products = [];

    public SimulationConfig simulationConfig = new();

    /// <summary>
    /// The attribute is aimed at the property's backing field, since the other remote settings here
    /// are fields too.
    /// </summary>
    [field: RemoteSetting("inAppEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    [field: RemoteSetting("inAppPurchaseLogs", useAsDefault: true)]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    /// <summary>The catalogue in its order, without the empty entries.</summary>
    [JsonIgnore]
    public IEnumerable<IapProduct> Products => products.OfType<IapProduct>();

    [JsonIgnore]
    public SimulationConfig SimulationConfig => simulationConfig;

    /// <summary>Drops the catalogue's empty products and rewards, and says what else deserves a look.</summary>
    public void OnValidate()
    {
        products.RemoveAll(product => product is null);
        foreach (var product in Products)
        {
            // Catches an empty entry as well as a reward without an item; Grant would log either
            // as an error and give nothing.
            product.rewards.RemoveAll(reward => reward?.item is null);
            // Metadata still at Unknown has no title to judge yet.
            if (product.Metadata != Metadata.Unknown && !product.Metadata.HasValidTitle)
            {
                Log.Error($"The title of {product.Id} must be longer than 2 characters.");
            }
        }

        if (SendIapAnalyticsToAdjust)
        {
            Log.Warning(
                "IAP events flow from Admost to Adjust through SDK-to-SDK interaction automatically. \n"
                + "Enable this feature with caution, as it can potentially cause duplicate events. \n"
                + "Contact your Project Manager for guidance.");
        }
    }
}
