namespace Brightport.Engine.Ui;

/// <summary>A value that eases to its target in real time. It is worked out when read, so it needs no ticking.</summary>
internal struct Glide
{
    private const float Seconds = 0.12f;

    private float _from;
    private float _target;
    private float _startTime;

    public readonly float Value => _from == _target
        ? _target
        : Scalar.Mix(_from, _target, Scalar.SmoothStep((App.Clock.UnscaledTime - _startTime) / Seconds));

    public void MoveTo(float target) => (_from, _target, _startTime) = (Value, target, App.Clock.UnscaledTime);

    public void JumpTo(float target) => _from = _target = target;
}
