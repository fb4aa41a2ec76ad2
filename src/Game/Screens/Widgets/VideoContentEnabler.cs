namespace Utils.UI;

/// <summary>Swaps a loading look for a ready one as soon as a rewarded video can play.</summary>
public sealed class VideoContentEnabler : Component
{
    /// <summary>Whether checking starts and ends with this component, rather than by scene-wired calls.</summary>
    public bool showOnEnableDisable;

    /// <summary>Shown while the video is loading.</summary>
    public SceneObject[] videoContents = [];

    public SceneObject[] hideWhenLoading = [];
    public BonusType videoType = BonusType.none;

    /// <summary>Unscaled seconds between polls.</summary>
    public float videoCacheInterval = 0.2f;

    private bool checkingVideo;
    private bool isVideoCached;
    private float videoCacheTime;

    public static void SetObjects(SceneObject[] objects, bool state) => objects.SetActive(state);

    public void StartCheckingVideo()
    {
        videoCacheTime = Clock.UnscaledTime;
        SetLoading(videoType != BonusType.none);
    }

    public void HideVideoContent() => SetLoading(false);

    protected override void OnEnable()
    {
        if (showOnEnableDisable)
        {
            StartCheckingVideo();
        }
    }

    protected override void OnDisable()
    {
        if (showOnEnableDisable)
        {
            HideVideoContent();
        }
    }

    protected override void OnUpdate()
    {
        if (!checkingVideo || videoCacheTime > Clock.UnscaledTime)
        {
            return;
        }

        isVideoCached = PluginsBinding.Instance.IsVideoAvailable(videoType);
        videoCacheTime = Clock.UnscaledTime + videoCacheInterval;
        if (isVideoCached)
        {
            HideVideoContent();
        }
    }

    private void SetLoading(bool loading)
    {
        checkingVideo = loading;
        SetObjects(videoContents, loading);
        SetObjects(hideWhenLoading, !loading);
    }
}
