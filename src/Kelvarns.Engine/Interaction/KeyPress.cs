namespace Kelvarns.Engine.Interaction;

/// <summary>A key going down, with the modifiers held at that moment.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false, bool IsRepeat = false);
