namespace Tarvel.States;

/// <summary>One state of the application's state machine.</summary>
public interface IState
{
    event Action<IState>? Exited;

    string Identifier { get; }
}
