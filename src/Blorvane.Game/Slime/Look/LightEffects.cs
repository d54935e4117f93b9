/*
 * Swings the slime's light, and the child's if there is one, in a circle, and for the pulse also
 * varies their strength. The angle comes from the clock, but the strength moves a share of the way
 * with each Apply, so the rate of calls sets how fast it follows.
 */
namespace Blorvane.Game.Slime;

/// <summary>The animated lighting of one slime. The pulse starts dark, so it fades in.</summary>
sealed class LightEffects(Light slimeLight, Light? childLight)
{
    const float TurnSeconds = 4, PulseSeconds = 2;
    const float GrazingDepth = -0.05f, ChildGrazingDepth = 0.25f, PulseDepth = 14, ChildPulseShare = 0.2f;

    static readonly (float Amplitude, float Level, float Rate) Touched = (0.7f, 1.3f, 0.15f), Resting = (0.2f, 0.1f, 0.03f);

    float lightPulseStrength;

    public void Apply(SpecialEffect effect, bool isTouched)
    {
        if (effect == SpecialEffect.LightRotate) Aim(Circling(TurnSeconds), GrazingDepth, ChildGrazingDepth);
        else if (effect == SpecialEffect.LightPulse) Pulse(isTouched ? Touched : Resting);
    }

    static Vector2 Circling(float period)
    {
        var (sin, cos) = MathF.SinCos(Time.Now % period / period * MathF.Tau);
        return new Vector2(cos, sin);
    }

    void Pulse((float Amplitude, float Level, float Rate) pulse)
    {
        var direction = Circling(PulseSeconds);
        // Touched, with Y at 1, the target is 2; from 0 the first step reaches 0.3, and the child
        // then gets 0.06 + 0.8 = 0.86.
        lightPulseStrength += (pulse.Level + pulse.Amplitude * (direction.Y + 1) / 2 - lightPulseStrength) * pulse.Rate;
        slimeLight.Intensity = lightPulseStrength;
        childLight?.Intensity = lightPulseStrength * ChildPulseShare + (1 - ChildPulseShare);
        Aim(direction, PulseDepth, PulseDepth);
    }

    void Aim(Vector2 direction, float depth, float childDepth)
    {
        // The direction has length 1, so a depth of -0.05 aims almost sideways and 14 almost along
        // z.
        slimeLight.Node.LocalRotation = Maths.LookAlong(new Vector3(direction, depth));
        childLight?.Node.LocalRotation = Maths.LookAlong(new Vector3(direction, childDepth));
    }
}
