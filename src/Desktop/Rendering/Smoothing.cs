namespace ScrapPress.Desktop;

/// <summary>How the edges of a picture are smoothed.</summary>
internal enum Smoothing
{
    None,

    /// <summary>By a pass over the finished picture: a third of the cost of samples on a software renderer.</summary>
    Filter,

    /// <summary>By four samples a pixel.</summary>
    Samples,
}
