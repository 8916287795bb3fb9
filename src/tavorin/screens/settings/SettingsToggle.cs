namespace UI.Views;

/// <summary>The parts of one switch.</summary>
public sealed record SettingsToggle(Button Button, UiRect Knob, Image Background);
