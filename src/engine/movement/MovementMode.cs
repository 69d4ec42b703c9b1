namespace Varkestrel.Engine;

/// <summary>How a <see cref="Walker"/> gets about. It changes between walking and falling by itself.</summary>
public enum MovementMode
{
    /// <summary>It neither walks nor falls, and stays wherever its transform is put.</summary>
    None,
    Walking,
    Falling,
}

/// <summary>What a <see cref="Walker"/> turns to by itself.</summary>
public enum RotationMode { None, OrientToMovement }
