namespace Assets.Varkestrel.Scripts.Game.Character.TagMode;

/// <summary>A human's tag player. The stick and the button steer it as in every mode on foot.</summary>
public sealed class TagInput : TagBase;
