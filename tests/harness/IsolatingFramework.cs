/*
 * Steps in between xunit's discovery and its execution. The assembly attribute names this
 * framework, its executor receives the discovered cases, and Isolate swaps some of them before the
 * base class runs the list.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Kelmor.Tests.IsolatingFramework", "Kelmor.Tests")]

namespace Kelmor.Tests;

/// <summary>Plain xunit, except that each test of an <see cref="EngineTest"/> runs in a <see cref="FreshProcess"/>.</summary>
public sealed class IsolatingFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. cases.Select(Isolate)], results, options);

        /// <summary>
        /// The check holds at any depth of inheritance, so tests derived through GameTest or UiTest
        /// are wrapped too. Other cases pass through untouched.
        /// </summary>
        private IXunitTestCase Isolate(IXunitTestCase test) =>
            test.TestMethod.TestClass.Class.ToRuntimeType().IsSubclassOf(typeof(EngineTest))
                ? new IsolatedCase(test, DiagnosticMessageSink)
                : test;
    }
}
