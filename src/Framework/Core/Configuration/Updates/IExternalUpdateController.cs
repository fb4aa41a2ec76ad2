namespace Tarvel;

/// <summary>An object that may refuse to be updated in place by a configuration patch.</summary>
[FormerlyKnownAs("Tarvel.Data.IExternalUpdateController")]
public interface IExternalUpdateController
{
    bool WantsExternalUpdates { get; }
}
