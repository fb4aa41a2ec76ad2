namespace Tarvel.Worker;

/// <summary>The state record of one queued unit of work.</summary>
public abstract class Task
{
    public enum State
    {
        Idle,
        Running,
        Succeded,
        Failed,
        Aborted,
    }

    public State CurrentState { get; private set; }

    public bool IsFinished => CurrentState > State.Running;

    public virtual void Execute() => CurrentState = State.Running;

    public virtual void Abort() => CurrentState = State.Aborted;

    public virtual bool IsValidTask() => true;

    /// <summary>Whether running this task would undo the other, so that neither needs to run.</summary>
    public abstract bool WouldCancel(Task other);

    public abstract bool IsTheSameAs(Task other);

    public void Fail() => CurrentState = State.Failed;

    public void Success() => CurrentState = State.Succeded;
}
