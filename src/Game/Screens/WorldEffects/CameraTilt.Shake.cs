/*
 * Jolts shakeContent around shakeDefPos, the place it had in OnCreate, for shakeTime seconds.
 * Shake stops a running jolt before it starts the next, so two never move the content at once.
 */
namespace Utils.Cameras;

public sealed partial class CameraTilt
{
    private const float positionAmplitude = 0.066f;

    public Transform? shakeContent;
    public float shakeTime = 0.15f;
    public float shakePower = 1f;

    private static readonly Vector3[] shakePositionDelta =
    [
        Vector3.Zero,
        new(positionAmplitude, 0f, 0f),
        new(-positionAmplitude, 0f, 0f),
        new(0f, positionAmplitude, 0f),
        new(0f, -positionAmplitude, 0f),
    ];

    private Vector3 shakeDefPos;
    private Routine? shaking;

    public void Shake()
    {
        if (shakeContent.IsAlive())
        {
            StopRoutine(shaking);
            shaking = StartRoutine(Jolt(shakeContent));
        }
    }

    private IEnumerator<Wait> Jolt(Transform content)
    {
        for (float end = Clock.Time + shakeTime; Clock.Time < end;)
        {
            // Offsets start from the rest place, not the current one, so jolts do not add up.
            content.LocalPosition = shakeDefPos + Rng.Pick(shakePositionDelta) * shakePower;
            yield return Wait.FixedStep;
        }

        content.LocalPosition = shakeDefPos;
    }
}
