/*
 * Wraps a discovered xunit case so that its body goes through FreshProcess.Run, while xunit still
 * does the skipping and reporting. RunAsync hands the case to Runner, whose InvokeTestMethodAsync
 * takes the place of xunit's own step of building the class and calling the method.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kelmor.Tests;

/// <summary>A test case that reports like the one it wraps, but whose body runs in a <see cref="FreshProcess"/>.</summary>
public sealed class IsolatedCase : XunitTestCase
{
    private readonly string id = "";
    private readonly bool enumeratesRows;

    [Obsolete("Only for xunit's serialiser.")]
    public IsolatedCase()
    {
    }

    public IsolatedCase(IXunitTestCase inner, IMessageSink sink)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, inner.TestMethod, inner.TestMethodArguments)
    {
        id = inner.UniqueID;
        // Such a case stands for a whole theory whose rows were not split up at discovery. It has
        // no single set of arguments, so RunAsync refuses it.
        enumeratesRows = inner is XunitTheoryTestCase;
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] fixtures, ExceptionAggregator errors, CancellationTokenSource stop) =>
        enumeratesRows
            ? throw new NotSupportedException($"{DisplayName}: an engine test's rows must be plain values.")
            : new Runner(new XunitTest(this, DisplayName), bus, Method.ToRuntimeMethod(), errors, stop).RunAsync();

    /// <summary>
    /// Keeping the inner id lets results be matched with the test that was discovered.
    /// </summary>
    protected override string GetUniqueID() => id;

    private sealed class Runner(ITest test, IMessageBus bus, MethodInfo method, ExceptionAggregator errors, CancellationTokenSource stop)
        : XunitTestRunner(
            test, bus, test.TestCase.TestMethod.TestClass.Class.ToRuntimeType(), [], method,
            test.TestCase.TestMethodArguments, test.TestCase.SkipReason, [], new ExceptionAggregator(errors), stop)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
        {
            var timer = new ExecutionTimer();
            // The aggregator holds a failure for the report instead of letting it escape, so the
            // time is returned either way. That time includes the wait for a seat.
            await aggregator.RunAsync(() =>
                timer.AggregateAsync(() => FreshProcess.Run(TestClass, TestMethod, TestMethodArguments ?? [])));
            return timer.Total;
        }
    }
}
