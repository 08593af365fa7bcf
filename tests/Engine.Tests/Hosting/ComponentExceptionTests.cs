/*
 * Checks that exceptions thrown by components or event listeners, which the engine catches and
 * logs, still fail a test. The test host reports them at the end of the step that logged them or,
 * outside a step, on disposal, unless the test has announced that it expects them.
 */
namespace TacticStrike.Engine.Tests.Hosting;

/// <summary>The engine catches and logs what a component throws; a test host turns that line into a failure.</summary>
public class ComponentExceptionTests
{
    private sealed class Faulty : Component
    {
        /// <summary>
        /// Off at first, so that booting the scene goes through without a failure.
        /// </summary>
        public bool Fail;

        protected internal override void OnFrame()
        {
            if (Fail) throw new InvalidOperationException("faulty frame");
        }
    }

    /// <summary>
    /// The caller owns the returned host and has to dispose it.
    /// </summary>
    private static GameHost FaultyScene(out Faulty faulty)
    {
        var host = TestHost.Boot(() => new SceneObject("faulty").AddComponent<Faulty>());
        faulty = host.FindObject("faulty")!.GetComponent<Faulty>()!;
        return host;
    }

    [Fact]
    public void A_logged_component_exception_fails_the_step_that_logged_it_once()
    {
        using var host = FaultyScene(out var faulty);
        faulty.Fail = true;

        var failure = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("Exception in", failure.Message, StringComparison.Ordinal);
        Assert.Contains("faulty frame", failure.Message, StringComparison.Ordinal);

        faulty.Fail = false;
        // The failure was reported once; neither these steps nor the disposal may raise it again.
        host.Step(3);
    }

    [Fact]
    public void One_logged_outside_a_step_fails_the_disposal()
    {
        // No using here, because Dispose is the call expected to throw.
        var host = FaultyScene(out _);
        var click = new UiEvent();
        click.AddListener(() => throw new InvalidOperationException("faulty click"));
        // Returns normally: the listener's exception is caught and logged, and no step is running
        // that could report it.
        click.Invoke();

        var failure = Assert.Throws<InvalidOperationException>(() => host.Dispose());
        Assert.Contains("faulty click", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_test_that_expects_them_reads_them_from_the_log()
    {
        using var host = FaultyScene(out var faulty);
        // Has to come before the first faulty step, which would otherwise throw.
        host.ExpectComponentExceptions();
        faulty.Fail = true;

        host.Step(2);

        Assert.Equal(2, host.LogLines.Count(l => l.StartsWith("Exception in", StringComparison.Ordinal) && l.Contains("faulty frame")));
    }
}
