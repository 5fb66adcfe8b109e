namespace NumberRiddles.Game.Animation;

/// <summary>
/// A control whose release gives a sound of its own (the submit key's success or fail, the sound toggle's click
/// after switching): the pressed look on the same object then plays no click, so every release sounds once.
/// </summary>
public interface IOwnReleaseSound;
