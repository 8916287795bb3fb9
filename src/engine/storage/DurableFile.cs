using System.Diagnostics.CodeAnalysis;

namespace Tavorin.Engine;

/// <summary>
/// A file that a kill at any instant leaves wholly old or wholly new, with a last good copy beside it
/// for when the file is damaged all the same.
/// </summary>
/// <param name="ownerOnly">Keeps other users of the machine from reading the file and its copy.</param>
/// <param name="emptyIsMissing">Reads a file of no bytes as no file: it is not set aside, and its last good copy is read in its place.</param>
public sealed class DurableFile(string path, bool ownerOnly = false, bool emptyIsMissing = false)
{
    private readonly HashSet<string> _damaged = [];

    /// <summary>Raised before each step of every write, for a file and then for its copy. Throwing fails that step, as a disk might.</summary>
    public static event Action<WriteStep>? BeforeStep;

    public string Path { get; } = path;

    /// <summary>Where the last good copy is kept.</summary>
    public string BackupPath { get; } = path + ".bak";

    /// <summary>Whether a read has met a file that it could not use.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>Reads the file, or else its last good copy. One that cannot be read is set aside under a new name.</summary>
    /// <param name="parse">Throws, or answers null, when the content is damaged.</param>
    /// <returns>False when there is nothing usable.</returns>
    public bool TryRead<T>(Func<byte[], T?> parse, [NotNullWhen(true)] out T? value)
    {
        using var claim = Storage.Claim(Path);
        if (TryRead(Path, parse, out value, out _))
        {
            return true;
        }

        if (!TryRead(BackupPath, parse, out value, out var content))
        {
            return false;
        }

        Log.Warning($"Restored {Path} from its last good copy.");
        Save(content);
        return true;
    }

    /// <summary>Sets the file and its last good copy aside, for content that reads well but that its reader cannot use.</summary>
    public void SetAside()
    {
        using var claim = Storage.Claim(Path);
        foreach (var source in ((string[])[Path, BackupPath]).Where(File.Exists))
        {
            WasDamaged = true;
            _damaged.Add(source);
            try
            {
                SetAside(source);
            }
            catch (Exception e) when (Storage.IsDiskError(e))
            {
                // The next write sets it aside before it takes its place.
                Log.Warning($"Could not set {source} aside yet: {e.Message}");
            }
        }
    }

    /// <summary>Writes soon, off the main thread, and again after a failure. Only the latest waiting content is written.</summary>
    public void Save(byte[] content) => Save(() => content);

    /// <inheritdoc cref="Save(byte[])"/>
    /// <param name="onFailure">Hears of the first attempt that fails, on the writer's thread.</param>
    /// <param name="onWritten">Hears that the content is on disk, on the thread that wrote it.</param>
    public void Save(byte[] content, Action<Exception>? onFailure, Action? onWritten = null) => Storage.Queue(Path, () =>
    {
        try
        {
            WriteBoth(content);
        }
        catch (Exception e)
        {
            Interlocked.Exchange(ref onFailure, null)?.Invoke(e);
            throw;
        }

        onWritten?.Invoke();
    });

    /// <inheritdoc cref="Save(byte[])"/>
    /// <param name="content">Called on the writer's thread.</param>
    public void Save(Func<byte[]> content) => Storage.Queue(Path, () => WriteBoth(content()));

    /// <summary>Writes before returning, and throws on failure. Takes milliseconds, so keep it out of frames.</summary>
    public void Write(byte[] content)
    {
        using var claim = Storage.Claim(Path);
        WriteBoth(content);
        Storage.Cancel(Path);
    }

    private bool TryRead<T>(string source, Func<byte[], T?> parse, [NotNullWhen(true)] out T? value, out byte[] content)
    {
        (value, content) = (default, []);
        if (!File.Exists(source) || (emptyIsMissing && new FileInfo(source).Length == 0))
        {
            return false;
        }

        try
        {
            content = File.ReadAllBytes(source);
            value = parse(content) ?? throw new InvalidDataException("Its content is not valid.");
            return true;
        }
        catch (Exception e)
        {
            WasDamaged = true;
            _damaged.Add(source);
            Log.Warning($"Setting {source} aside, as it cannot be read: {e.Message}");
        }

        try
        {
            SetAside(source);
        }
        catch (Exception e) when (Storage.IsDiskError(e))
        {
            Log.Warning($"Could not set {source} aside yet: {e.Message}");
        }

        return false;
    }

    private void SetAside(string source)
    {
        var number = 1;
        while (File.Exists($"{source}.damaged-{number}"))
        {
            number++;
        }

        File.Move(source, $"{source}.damaged-{number}");
        _damaged.Remove(source);
    }

    private void WriteBoth(byte[] content)
    {
        new FileInfo(Path).Directory?.Create();
        Replace(Path, content);
        Replace(BackupPath, content);
    }

    private void Replace(string target, byte[] content)
    {
        if (_damaged.Contains(target) && File.Exists(target))
        {
            SetAside(target);
        }

        var draft = target + ".tmp";
        BeforeStep?.Invoke(WriteStep.Create);
        File.Delete(draft);
        using (var stream = ownerOnly ? OwnerOnlyFile.CreateNew(draft) : new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            BeforeStep?.Invoke(WriteStep.Write);
            stream.Write(content);
            BeforeStep?.Invoke(WriteStep.Flush);
            stream.Flush(flushToDisk: true);
        }

        BeforeStep?.Invoke(WriteStep.Rename);
        File.Move(draft, target, overwrite: true);
    }
}
