namespace Varkestrel.Scripts.Game;

/// <summary>How a walking character acts: by letting go of the stick, or by holding a button.</summary>
public enum ControlTypeNames { Mobile, Keyboard }

public sealed class NameConstantsControlTypeNames : ConstantBase<ControlTypeNames>;

public static class ControlType
{
    public static ControlTypeNames Saved
    {
        get => SaveStore.Load(nameof(GameValues.ControlType), ControlTypeNames.Mobile);
        set => SaveStore.Save(nameof(GameValues.ControlType), value);
    }
}
