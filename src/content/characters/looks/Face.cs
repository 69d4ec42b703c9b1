namespace Varkestrel.Content;

/// <summary>Shows one of the <see cref="Expressions"/> on the head whose centre its object is. A calm face blinks.</summary>
internal sealed class Face : Visual
{
    private const float BlinkSeconds = .12f, ShortestStare = 1.2f, LongestStare = 4;

    private float _untilBlink = BlinkSeconds;

    public Mesh Expression { get; set; } = Expressions.Calm;

    protected override void OnFirstFrame() => _untilBlink = Chance.Effects.Range(0, LongestStare);

    // On real time, so that the characters look alive during the countdown.
    protected override void OnFrame()
    {
        _untilBlink -= Time.UnscaledDeltaTime;
        if (_untilBlink < -BlinkSeconds) _untilBlink = Chance.Effects.Range(ShortestStare, LongestStare);
    }

    protected override void Draw(DrawList list)
    {
        var shown = Expression == Expressions.Calm && _untilBlink < 0 ? Expressions.Blinking : Expression;
        list.Meshes.Add(new MeshInstance(shown, Transform.LocalToWorld, Color.White));
    }
}
