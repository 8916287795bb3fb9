/*
 * Copies the profile's coin count under the Gold key when the model initializes.
 */
namespace UI.Models;

public sealed class MainScreenModel : BaseModel
{
    public const string Gold = "Gold";

    protected override void Initialize() => Set(Gold, ProfileManager.Instance.Get<int>(nameof(UserModel.Coin)));
}
