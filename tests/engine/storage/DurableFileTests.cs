/*
 * Checks that a saved file survives interrupted writes, damage and a full disk, and that a secret
 * stays private. Failures are injected through DurableFile.BeforeStep, which is raised ahead of
 * each step of a write and can throw. A write replaces the main file first and its backup
 * afterwards, so one of them is whole at any moment. Read takes a closing bracket as the mark of
 * complete content, and the texts written here are shaped to suit.
 */
using System.Security.AccessControl;
using System.Security.Principal;
using System.Text;

namespace Tavorin.Engine.Tests;

public class DurableFileTests
{
    /// <summary>
    /// A write goes through the steps twice, for the file and for its backup, so the numbers cover
    /// a failure before each step of both.
    /// </summary>
    public static TheoryData<int> EveryStep => [.. Enumerable.Range(0, 2 * Enum.GetValues<WriteStep>().Length)];

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void AWriteCutShortLeavesTheOldContentOrTheNew(int fatalStep) => Scenario.Run(game =>
    {
        var path = PathIn(game);
        // A first full write leaves "[old]" in both the file and its backup.
        new DurableFile(path).Write(Bytes("[old]"));
        var step = 0;
        var dying = new DurableFile(path);
        // The counter keeps rising after the failure, so only one step ever fails and the later
        // write of "[next]" gets through.
        DurableFile.BeforeStep += _ => FailIf(step++ == fatalStep);

        Assert.Throws<IOException>(() => dying.Write(Bytes("[new]")));

        // The handler runs before its step, so failing at Rename still leaves the old content.
        // From the next step on, the new content is in place.
        Assert.Equal(fatalStep <= (int)WriteStep.Rename ? "[old]" : "[new]", Read(path));
        // The backup is old in every case, because even the last failure comes before its
        // replacement is complete.
        Assert.Equal("[old]", File.ReadAllText(dying.BackupPath));
        dying.Write(Bytes("[next]"));
        Assert.Equal("[next]", Read(path));
    });

    [Fact]
    public void ADamagedFileIsSetAsideAndItsCopyTakesItsPlace() => Scenario.Run(game =>
    {
        var path = PathIn(game);
        new DurableFile(path).Write(Bytes("[good]"));

        foreach (var damage in (string[])["[go", ""])
        {
            File.WriteAllText(path, damage);
            Assert.Equal("[good]", Read(path));
            // The read answers from the backup at once, but the repair of the main file is queued
            // and needs a flush.
            Storage.Flush();
            Assert.Equal("[good]", File.ReadAllText(path));
        }

        File.WriteAllText(path, "both");
        File.WriteAllText(path + ".bak", "gone");
        Assert.Null(Read(path));
        // Each damaged file is kept under a name of its own: two from the loop, then the main file
        // and its backup.
        Assert.Equal(["", "[go", "both", "gone"], Directory.GetFiles(game.Host.DataPath, "*.damaged-*").Select(File.ReadAllText).Order());
    });

    [Fact]
    public void AFailedSaveIsLoggedOnceAndTriedAgainUnasked() => Scenario.Run(game =>
    {
        using var written = new ManualResetEventSlim();
        var diskIsFull = true;
        var file = new DurableFile(PathIn(game));
        DurableFile.BeforeStep += _ =>
        {
            // A full disk throws here, so the signal below is set only once an attempt is allowed
            // through.
            FailIf(diskIsFull);
            written.Set();
        };

        file.Save(Bytes("[first]"));
        Assert.False(Storage.Flush());
        file.Save(Bytes("[latest]"));
        Assert.False(Storage.Flush());
        diskIsFull = false;

        // Nothing saves or flushes after the disk has room again, so only the store's own retry
        // can set this.
        Assert.True(written.Wait(TimeSpan.FromSeconds(30)));
        // The second save replaced the first one while it was still waiting.
        Assert.Equal("[latest]", Read(file.Path));
        Assert.Contains("The disk is full.", Assert.Single(game.Errors));
    });

    [Fact]
    public void ASecretIsForItsOwnerAlone() => Scenario.Run(game =>
    {
        var file = new DurableFile(PathIn(game), ownerOnly: true);
        file.Write(Bytes("[secret]"));

        if (OperatingSystem.IsWindows())
        {
            foreach (var path in new[] { file.Path, file.BackupPath })
            {
                var rules = new FileInfo(path).GetAccessControl().GetAccessRules(includeExplicit: true, includeInherited: true, typeof(SecurityIdentifier));
                // Inherited rules are counted too, so a single rule for the current user means
                // that the folder grants nobody else access.
                Assert.Equal(WindowsIdentity.GetCurrent().User, Assert.Single(rules.Cast<FileSystemAccessRule>()).IdentityReference);
            }
        }
        else
        {
            // Combining both modes with "or" would reveal an extra permission bit on either file.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file.Path) | File.GetUnixFileMode(file.BackupPath));
        }
    });

    private static string PathIn(TestGame game) => Path.Combine(game.Host.DataPath, "save");

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// A new DurableFile is used each time. The parser returns null for content without a final
    /// ']', which makes TryRead treat it as damaged and turn to the backup; if that fails too, the
    /// result is null.
    /// </summary>
    private static string? Read(string path) =>
        new DurableFile(path).TryRead(bytes => bytes is [.., (byte)']'] ? Encoding.UTF8.GetString(bytes) : null, out var text) ? text : null;

    private static void FailIf(bool fails)
    {
        if (fails)
        {
            throw new IOException("The disk is full.");
        }
    }
}
