using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Tavorin.Engine;

/// <summary>Makes files that no other user of the machine may open: by their mode on Unix, and by their access list on Windows.</summary>
internal static class OwnerOnlyFile
{
    /// <summary>Creates a file for writing, and fails if it exists.</summary>
    public static FileStream CreateNew(string path) => OperatingSystem.IsWindows()
        ? CreateNewOnWindows(path)
        : new FileStream(path, new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        });

    /// <remarks>
    /// A new file takes the rights of its folder, and outside the user's profile they let every user read it. A rename
    /// keeps the list that a file was made with.
    /// </remarks>
    [SupportedOSPlatform("windows")]
    private static FileStream CreateNewOnWindows(string path)
    {
        var rights = new FileSecurity();
        rights.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        rights.AddAccessRule(new FileSystemAccessRule(WindowsIdentity.GetCurrent().User!, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path).Create(FileMode.CreateNew, FileSystemRights.Write, FileShare.None, bufferSize: 4096, FileOptions.None, rights);
    }
}
