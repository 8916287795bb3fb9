namespace Tavorin.Engine;

/// <summary>Keeps a text's rectangle as tall as its lines.</summary>
public sealed class TextFitter : Layout
{
    protected override void Arrange() => Fit(Axis.Vertical, Owner.Get<Text>()!.PreferredSize.Y);
}
