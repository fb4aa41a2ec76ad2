namespace Tarvel.Privacy;

/// <summary>The answers that an ask collected, or why it collected none.</summary>
public readonly struct ConsentViewResult
{
    public ConsentViewResult(IReadOnlyList<ConsentState> consentsStates) => ConsentsStates = consentsStates;

    public ConsentViewResult(string error) => Error = error;

    public string? Error { get; }

    public IReadOnlyList<ConsentState>? ConsentsStates { get; }

    public bool IsError => !string.IsNullOrEmpty(Error);
}
