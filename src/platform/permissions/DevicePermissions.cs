namespace Tavorin.Platform.Permissions;

/// <summary>Stands in for the permissions that a phone asks its user for. A grant lasts for the run.</summary>
public static class DevicePermissions
{
    private static readonly HashSet<string> Granted = [];

    /// <summary>The user's answer to <see cref="Request"/>; a failure is a refusal.</summary>
    public static Responder Prompt { get; } = new(delay: 0.02);

    public static bool IsGranted(string permission) => Granted.Contains(permission);

    public static void Request(string permission) => Prompt.Answer(allowed =>
    {
        if (allowed)
        {
            Granted.Add(permission);
        }
    });
}
