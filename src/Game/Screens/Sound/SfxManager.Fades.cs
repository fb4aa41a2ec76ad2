public sealed partial class SfxManager
{
    private readonly List<SfxFadeParams> fadingSounds = new(16);

    /// <summary>Starts a sound and blends its volume and pitch. A running stop fade wins, unless forced.</summary>
    public void PlaySoundWithFade(
        SfxClipType clip,
        float fadeDuration,
        bool loop,
        float startVol,
        float endVol,
        float startPitch,
        float endPitch,
        float delay = 0f,
        bool forceNewFade = false)
    {
        if (!MayStart(clip, loop))
        {
            return;
        }

        if (!_sfxEnabled)
        {
            PlaySound(clip, endVol, startPitch, loop: true);
        }
        else if (TryCancelFades(clip, forceNewFade))
        {
            StartRoutine(FadingSoundCor(
                new SfxFadeParams(false, clip, fadeDuration, loop, startVol, endVol, startPitch, endPitch, delay)));
        }
    }

    /// <summary>
    /// Blends a playing sound's volume and pitch and then stops it. A negative start value means the present one,
    /// and a negative end pitch the start pitch.
    /// </summary>
    public void StopSoundWithFade(
        SfxClipType clip,
        float fadeDuration,
        float startVol,
        float endVol,
        float startPitch,
        float endPitch,
        float delay = 0f)
    {
        if (!IsPlayingSound(clip) || !TryCancelFades(clip, force: false))
        {
            return;
        }

        startVol = startVol < 0f ? SourceOf(clip).Volume : startVol;
        startPitch = startPitch < 0f ? SourceOf(clip).Pitch : startPitch;
        endPitch = endPitch < 0f ? startPitch : endPitch;
        StartRoutine(FadingSoundCor(
            new SfxFadeParams(true, clip, fadeDuration, false, startVol, endVol, startPitch, endPitch, delay)));
    }

    public IEnumerator<Wait> FadingSoundCor(SfxFadeParams fp)
    {
        audioVolumes[(int)fp.clip] = fp.endVolume;
        fadingSounds.Add(fp);
        if (fp.delay > 0f)
        {
            yield return Wait.Seconds(fp.delay);
        }

        float endTime = Clock.Time + fp.fadeDuration;
        if (!fp.stopAtEnd)
        {
            PlaySound(fp.clip, fp.startVolume, fp.startPitch, 0f, fp.loop);
            audioVolumes[(int)fp.clip] = fp.endVolume;
        }

        while (!fp.cancel && IsPlayingSound(fp.clip))
        {
            ApplyFade(fp, fp.fadeDuration > 0f ? 1f - (endTime - Clock.Time) / fp.fadeDuration : 1f);
            yield return Wait.EndOfFrame;
            if (Clock.Time >= endTime)
            {
                FinishFade(fp);
                break;
            }
        }

        fadingSounds.Remove(fp);
    }

    private void ApplyFade(SfxFadeParams fp, float t)
    {
        SetSoundVolume(fp.clip, Maths.Lerp(fp.startVolume, fp.endVolume, t));
        SetSoundPitch(fp.clip, Maths.Lerp(fp.startPitch, fp.endPitch, t));
    }

    private void FinishFade(SfxFadeParams fp)
    {
        ApplyFade(fp, 1f);
        if (fp.stopAtEnd && !fp.cancel)
        {
            StopSound(fp.clip);
        }
    }

    /// <summary>Cancels the sound's fades in order; false on meeting a stop fade that it may not cancel.</summary>
    private bool TryCancelFades(SfxClipType clip, bool force)
    {
        foreach (SfxFadeParams fade in fadingSounds)
        {
            if (fade.clip != clip)
            {
                continue;
            }

            if (fade.stopAtEnd && !force)
            {
                return false;
            }

            fade.cancel = true;
        }

        return true;
    }

    // Cancelled as well as dropped, or a fade would take hold of the sound if it were restarted within the frame.
    private void DropFades(SfxClipType clip)
    {
        TryCancelFades(clip, force: true);
        fadingSounds.RemoveAll(fade => fade.clip == clip);
    }

    /// <summary>One fade. Durations are in game seconds.</summary>
    public sealed class SfxFadeParams(
        bool stopAtEnd,
        SfxClipType clip,
        float fadeDuration,
        bool loop,
        float startVolume,
        float endVolume,
        float startPitch,
        float endPitch,
        float delay)
    {
        public readonly SfxClipType clip = clip;
        public readonly float fadeDuration = fadeDuration;
        public readonly bool loop = loop;
        public readonly float startVolume = startVolume;
        public readonly float endVolume = endVolume;
        public readonly float startPitch = startPitch;
        public readonly float endPitch = endPitch;
        public readonly float delay = delay;
        public readonly bool stopAtEnd = stopAtEnd;

        /// <summary>Set by a newer fade of the same sound.</summary>
        public bool cancel;
    }
}
