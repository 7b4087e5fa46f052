namespace Korvex.Game.Net.Sdk;

/// <summary>
/// Runs a stepwise task as a stack of nested routines: a step that yields another task runs it to its
/// end first; any other yielded value is waited on by the host's routine runner. An exception from any
/// step ends the whole task and reaches <c>ifDropOut</c> once.
/// </summary>
public static class SequenceWrap
{
    public static IEnumerator Run(IEnumerator task, Action<Exception> ifDropOut)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(task);
        while (stack.Count > 0)
        {
            object? current;
            try
            {
                if (!stack.Peek().MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                current = stack.Peek().Current;
            }
            catch (Exception e)
            {
                ifDropOut(e);
                yield break;
            }
            if (current is IEnumerator nested) stack.Push(nested);
            else yield return current;
        }
    }
}
