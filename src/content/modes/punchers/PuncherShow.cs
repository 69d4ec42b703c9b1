using Varkestrel.Scripts.Game.Character.PunchersMode;

namespace Varkestrel.Content;

/// <summary>Shows how hard a punch is going to be: the glove swells with the charge, and throbs once it is full.</summary>
internal sealed class PuncherShow : Component
{
    private const float FullSwell = .75f, Throb = .12f, ThrobsPerSecond = 7, SwellRate = 18;

    private float _swell;
    private bool _wasPunching;

    public required PuncherBase Puncher { get; init; }

    public required Transform Glove { get; init; }

    public required FeedbackPlayer Swing { get; init; }

    protected override void OnLateFrame()
    {
        float charge = Puncher.IsCharging || Puncher.IsPunching ? Puncher.Charge : 0;
        float throb = Puncher.IsCharging && charge >= 1 ? Throb * MathF.Sin((float)(Time.GameTime * ThrobsPerSecond % 1) * MathF.Tau) : 0;
        _swell = float.Lerp(_swell, charge * FullSwell, float.Smoothing(SwellRate, Time.DeltaTime));
        Glove.LocalScale = new Vector3(1 + _swell + throb);

        if (Puncher.IsPunching && !_wasPunching) Swing.Play();
        _wasPunching = Puncher.IsPunching;
    }
}
