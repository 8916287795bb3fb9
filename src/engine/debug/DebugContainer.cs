using System.Collections.ObjectModel;

namespace Tavorin.Engine;

/// <summary>Entries that join and leave the <see cref="DebugPanel"/> together.</summary>
public sealed class DebugContainer : ObservableCollection<DebugOption>;
