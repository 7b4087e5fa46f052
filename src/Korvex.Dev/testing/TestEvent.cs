namespace Korvex.Dev.Testing;

/// <summary>Sample event records for trying out typed event channels.</summary>
public record TestEvent;

public sealed record TestEventExample1 : TestEvent;

public sealed record TestEventExample2 : TestEvent
{
    public float testValue1;

    public TestEventExample2(float testValue1) => this.testValue1 = testValue1;
}
