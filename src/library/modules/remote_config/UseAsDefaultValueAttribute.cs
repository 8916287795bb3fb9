namespace KorvanelGames.NimbrelModule;

/// <summary>A note for readers. What the module acts on is <see cref="RemoteSettingAttribute.UseAsDefault"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UseAsDefaultValueAttribute : Attribute;
