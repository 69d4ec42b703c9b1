/*
 * Carries the authored settings of one tween, plus the starting value that TweenAnimator records
 * at run time. Which settings count depends on _tweenType: a fade reads the canvas group and the
 * single numbers, the other types read the transform and the vectors. TweenChannel uses the flags
 * to pick the value to animate, and TweenAnimator reads the rest when it starts the entry.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>One entry of a <see cref="TweenAnimator"/>: what is animated, from where, to where and how.</summary>
public sealed class TweenInfo
{
    public enum AnimationType { Move, Rotate, Scale, Fade }

    public enum Target { Vector, Transform }

    internal string _tweenName = "";
    internal AnimationType _tweenType;
    internal bool _isLocal;
    /// <summary>
    /// Counts only for Move, where it wins over _isRigidbody, which in turn wins over _isLocal.
    /// Rotate looks at the last two in the same order, and Scale at none.
    /// </summary>
    internal bool _isRectTransform;
    internal bool _isRigidbody;
    /// <summary>
    /// Must be set for every type but Fade, which needs _targetCanvasGroup instead.
    /// </summary>
    internal Transform? _targetTransform;
    internal CanvasGroup? _targetCanvasGroup;
    internal Target _targetType;
    internal Vector3 _targetVector;
    internal Transform? _targetTransformVector;
    internal float _targetValue;
    /// <summary>
    /// When off, the tween sets out from the current value, and _fromCustom and the from values
    /// have no effect.
    /// </summary>
    internal bool _tweenFromInitial;
    internal bool _fromCustom;
    internal Vector3 _fromVector;
    internal float _fromValue;
    internal float _time;
    internal float _delay;
    internal bool _isRelative;
    internal bool _isSpeedBased;
    internal int _loops;
    internal LoopType _loopType;
    internal Ease _easeType = Ease.OutQuad;
    internal SceneEvent _onStart = [];
    internal SceneEvent _onComplete = [];
    /// <summary>
    /// When on, this id is given to the new tween in place of _tweenId.
    /// </summary>
    internal bool _objectAndTweenTypeBasedId;
    internal string _tweenId = "";

    /// <summary>
    /// Filled by TweenAnimator.SetInitialValues, and only for entries that start from their initial
    /// value without a custom one.
    /// </summary>
    public Vector3 InitialVector { get; set; }
    public float InitialValue { get; set; }
    public AnimationType TweenType => _tweenType;
    public bool IsLocal => _isLocal;
    public bool IsRectTransform => _isRectTransform;
    public bool IsRigidbody => _isRigidbody;
    public Transform? TargetTransform => _targetTransform;
    public CanvasGroup? TargetCanvasGroup => _targetCanvasGroup;
    public float TargetValue => _targetValue;
    public bool TweenFromInitial => _tweenFromInitial;
    public bool FromCustom => _fromCustom;
    public Vector3 FromVector => _fromVector;
    public float FromValue => _fromValue;
    public float Time => _time;
    public float Delay => _delay;
    public bool IsRelative => _isRelative;
    public bool IsSpeedBased => _isSpeedBased;
    public int Loops => _loops;
    public LoopType LoopType => _loopType;
    public Ease EaseType => _easeType;
    public SceneEvent OnStart => _onStart;
    public SceneEvent OnComplete => _onComplete;
    public bool ObjectAndTweenTypeBasedId => _objectAndTweenTypeBasedId;
    public string TweenId => _tweenId;

    /// <summary>
    /// Read afresh at each start, so a target transform that has moved since gives a new goal,
    /// while a running tween keeps its old one. Position and angles are the world ones, scale is
    /// local. The last case is a fade, which takes its goal from TargetValue instead.
    /// </summary>
    public Vector3 TargetVector => (_targetType, _tweenType) switch
    {
        (Target.Vector, _) => _targetVector,
        (Target.Transform, AnimationType.Move) => _targetTransformVector!.Position,
        (Target.Transform, AnimationType.Rotate) => _targetTransformVector!.EulerAngles,
        (Target.Transform, AnimationType.Scale) => _targetTransformVector!.LocalScale,
        _ => Vector3.Zero,
    };
}
