namespace Varkestrel.Scripts.Game.Character.PunchersMode;

/// <summary>A human's puncher. The stick and the button steer it as in every mode on foot.</summary>
public sealed class PuncherInput : PuncherBase;
