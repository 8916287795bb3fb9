namespace Tavorin.Platform.RemoteValues;

/// <summary>A mistake in the hand-written file of remote values.</summary>
public sealed class RemoteValueException(string problem) : Exception($"{RemoteValueFile.Name}: {problem}")
{
    /// <summary>The message alone, which a stack trace would bury for whoever has to mend the file.</summary>
    public override string ToString() => Message;
}
