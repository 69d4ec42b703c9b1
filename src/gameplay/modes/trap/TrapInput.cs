namespace Varkestrel.Scripts.Game.Character.TrapRunMode;

/// <summary>A human's pusher. The stick and the button steer it as in every mode on foot.</summary>
public sealed class TrapInput : TrapBase;
