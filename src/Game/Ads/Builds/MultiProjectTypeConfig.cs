/// <summary>Says which product a scene belongs to.</summary>
public sealed class MultiProjectTypeConfig : Component
{
    public MultiProjectTypeEnum projectType = MultiProjectTypeEnum.Unknown;

    public static MultiProjectTypeEnum MultiProjectType { get; private set; } = MultiProjectTypeEnum.Unknown;

    /// <summary>For build tools; the game does not read it.</summary>
    public static MultiProjectTypeEnum CurrentBuildingProjectType { get; set; } = MultiProjectTypeEnum.Unknown;

    /// <summary>The products made for the Chinese market.</summary>
    public static List<MultiProjectTypeEnum> ChineseProjectTypes { get; } = [];

    public static bool ItsChineseBuild => ChineseProjectTypes.Contains(MultiProjectType);

    /// <summary>Takes the product from the first scene, once its objects are in place and before they are created.</summary>
    public static void InitializeBeforeSceneLoad() => Scenes.FindComponent<MultiProjectTypeConfig>()?.Initialize();

    /// <summary>A load callback with nothing to do in this product.</summary>
    public static void InitializeAfterSceneLoad()
    {
    }

    public void Initialize()
    {
        if (projectType != MultiProjectTypeEnum.Unknown)
        {
            MultiProjectType = projectType;
        }
    }
}
