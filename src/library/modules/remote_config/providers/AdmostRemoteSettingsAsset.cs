namespace KorvanelGames.NimbrelModule.Services;

public class AdmostRemoteSettingsAsset : RemoteSettingsAsset<AdmostRemoteConfigService>;
