namespace Varkestrel.Scripts.Game.Character.DodgeballMode;

/// <summary>A human's dodgeball player. The stick and the button steer it as in every mode on foot.</summary>
public sealed class DodgeballInput : DodgeballBase;
