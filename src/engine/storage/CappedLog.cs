using System.Text;

namespace Tavorin.Engine;

/// <summary>A text file that grows by lines, off the main thread, and drops its oldest lines to stay under a size.</summary>
/// <param name="startEmpty">Discards what earlier runs wrote.</param>
public sealed class CappedLog(string path, int maxBytes = 2 << 20, bool startEmpty = false)
{
    private readonly Lock _gate = new();
    private readonly List<byte> _waiting = [];
    private bool _keepsOldLines = !startEmpty;

    public string Path { get; } = path;

    /// <summary>Adds a line. Safe from any thread.</summary>
    public void Append(string line)
    {
        lock (_gate)
        {
            _waiting.AddRange(Encoding.UTF8.GetBytes(line + '\n'));
        }

        Storage.Queue(Path, WriteWaiting);
    }

    private void WriteWaiting()
    {
        byte[] lines;
        lock (_gate)
        {
            lines = [.. _waiting];
            _waiting.Clear();
        }

        try
        {
            Write(lines);
        }
        catch
        {
            lock (_gate)
            {
                _waiting.InsertRange(0, Capped(lines));
            }

            throw;
        }
    }

    private void Write(byte[] lines)
    {
        var file = new FileInfo(Path);
        if (!_keepsOldLines || !file.Exists)
        {
            File.WriteAllBytes(Path, Capped(lines));
        }
        else if (file.Length + lines.Length > maxBytes)
        {
            File.WriteAllBytes(Path, Capped([.. File.ReadAllBytes(Path), .. lines]));
        }
        else
        {
            File.AppendAllBytes(Path, lines);
        }

        _keepsOldLines = true;
    }

    /// <summary>Cuts overlong text to half the cap, so that the next cut is a long way off.</summary>
    private ReadOnlySpan<byte> Capped(byte[] lines)
    {
        if (lines.Length <= maxBytes)
        {
            return lines;
        }

        var tail = lines.AsSpan(^(maxBytes / 2));
        return tail[(tail.IndexOf((byte)'\n') + 1)..];
    }
}
