/// <summary>Plays one clip of the animator on its object.</summary>
public sealed class AnimationPlayer : Component
{
    public string animName = "Scene";
    public float speed = 1f;
    public float startNormalizedPos;
    public WrapMode wrapMode;
    public bool playAtStart;

    /// <summary>
    /// Looked up on first use and then kept; OnCreate already uses it, so an object without an
    /// animator throws there.
    /// </summary>
    private Animator Animator =>
        field ??= Owner.Get<Animator>() ?? throw new InvalidOperationException($"{this} needs an animator.");

    public void PlayAnim() => PlayAnim(speed, startNormalizedPos, wrapMode);

    /// <summary>
    /// The arguments hide the fields of the same name and apply to this run only; the fields stay
    /// unchanged.
    /// </summary>
    public void PlayAnim(float speed, float normPos, WrapMode wrapMode)
    {
        // The previous run ends first, then speed, wrap mode and start position are set before the
        // clip plays.
        StopAnim();
        Animator[animName].Speed = speed;
        Animator[animName].WrapMode = wrapMode;
        Animator.Sample(animName, normPos);
        Animator.Play(animName);
    }

    public void StopAnim() => Animator.Stop();

    protected override void OnCreate()
    {
        // Keeps the clip from starting by itself, so that playAtStart or a call to PlayAnim
        // decides.
        if (Animator.PlaysAutomatically)
        {
            Animator.PlaysAutomatically = false;
            StopAnim();
        }
    }

    protected override void OnStart()
    {
        if (playAtStart)
        {
            PlayAnim();
        }
    }
}
