namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Runs an action; an exception is kept in <see cref="VAction.Exception"/>, never thrown on.</summary>
public class UnitAction : StartAction
{
    private readonly Action work;

    public UnitAction(Action work) => this.work = work;

    public override void Invoke()
    {
        try
        {
            work();
            done = true;
        }
        catch (Exception e)
        {
            exception = e;
        }
    }
}

/// <summary>Runs a function and keeps its value.</summary>
public class UnitAction<T> : StartAction, IStartAction<T>
{
    private readonly Func<T> work;

    public UnitAction(Func<T> work) => this.work = work;

    public T? Result { get; private set; }

    public override void Invoke()
    {
        try
        {
            Result = work();
            done = true;
        }
        catch (Exception e)
        {
            exception = e;
        }
    }

    public T? InvokeAndGet()
    {
        Invoke();
        return Result;
    }
}
