namespace ScrapPress.World.Scenarios;

/// <summary>How a press's three arms are built and timed. Every layout ends in the same block.</summary>
public sealed record ArmLayout
{
    public Stroke Left { get; init; } = new(From: 0f, To: 0.84f, Load: 0.25f);

    public Stroke Right { get; init; } = new(From: 0f, To: 0.84f, Load: 0.25f);

    public Stroke Top { get; init; } = new(From: 0.33f, To: 1f, Load: 0.26f);

    /// <summary>Pistons behind each plate: 1, 2 or 3.</summary>
    public int Pistons { get; init; } = 1;

    /// <summary>When above 0, clips pump the arms in that many shoves, and the doors slide and do not swing.</summary>
    public int Shoves { get; init; }

    /// <summary>The arms' ranges and loads, from which the idle generators estimate the time of a crush.</summary>
    internal SceneSettings SceneValues => new()
    {
        pressArmSettings =
        [
            Left.ToSettings(PressSideEnum.LEFT, -Stage.SideStart, -Stage.SideEnd),
            Top.ToSettings(PressSideEnum.TOP, Stage.TopStart, Stage.TopEnd),
            Right.ToSettings(PressSideEnum.RIGHT, Stage.SideStart, Stage.SideEnd),
        ],
    };
}
