namespace Tavorin.Engine;

/// <summary>The steps by which a <see cref="DurableFile"/> replaces a file, in order.</summary>
public enum WriteStep
{
    Create,
    Write,
    Flush,
    Rename,
}
