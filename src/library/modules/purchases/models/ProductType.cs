namespace KorvanelGames.PrambleModule;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
