/*
 * Runs one test method on a thread of its own, against a second copy of the kelmor assemblies. Run
 * waits for a seat, starts the thread and awaits its outcome. On that thread Invoke finds the
 * method again in the copy, builds the test class, calls the method and disposes the instance,
 * while Load decides which assemblies are copied.
 */
using System.Reflection;
using System.Runtime.Loader;

namespace Kelmor.Tests;

/// <summary>
/// The next best thing to a new process: our assemblies loaded again, with statics of their own, and a new main thread.
/// </summary>
internal sealed class FreshProcess : AssemblyLoadContext
{
    private const int StackSize = 8 << 20;
    /// <summary>
    /// Without this flag reflection would wrap a failed assertion in a TargetInvocationException,
    /// and the report would show the wrapper.
    /// </summary>
    private const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    // The test runner does not count threads that it did not start.
    private static readonly SemaphoreSlim Seats = new(Environment.ProcessorCount);

    public static async Task Run(Type testClass, MethodInfo method, object?[] arguments)
    {
        var outcome = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await Seats.WaitAsync();
        // The thread gives the seat back itself, so a test that outlasts the wait below holds its
        // seat until it ends.
        new Thread(Main, StackSize) { IsBackground = true, Name = method.Name }.Start();
        await outcome.Task.WaitAsync(TimeSpan.FromMinutes(5));

        void Main()
        {
            try
            {
                new FreshProcess().Invoke(testClass, method, arguments);
                outcome.SetResult();
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
            finally
            {
                Seats.Release();
            }
        }
    }

    /// <summary>
    /// Null leaves the name to the default context, so assemblies such as xunit's are shared with
    /// the runner.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        name.Name?.StartsWith("kelmor", StringComparison.OrdinalIgnoreCase) == true
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
            : null;

    private static object? Adapt(object? argument, ParameterInfo parameter)
    {
        var type = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        // An enum value from the caller's copy has a different type here, so it is rebuilt from
        // its number. Other mismatches are converted: an int 1 becomes 1.0 for a double.
        return argument is null || type.IsInstanceOfType(argument) ? argument
            : type.IsEnum ? Enum.ToObject(type, argument)
            : Convert.ChangeType(argument, type, provider: null);
    }

    private void Invoke(Type testClass, MethodInfo original, object?[] arguments)
    {
        var assembly = LoadFromAssemblyName(testClass.Assembly.GetName());
        // A token names the same method in both copies as long as they come from the same build.
        var method = (MethodInfo)assembly.ManifestModule.ResolveMethod(original.MetadataToken)!;
        if (method.ReturnType != typeof(void))
            throw new NotSupportedException("An engine test stays on its main thread: step frames instead of awaiting.");

        var constructor = assembly.GetType(testClass.FullName!, throwOnError: true)!.GetConstructor([])!;
        using var test = (IDisposable)constructor.Invoke(Unwrapped, null, [], null);
        method.Invoke(test, Unwrapped, null, [.. arguments.Zip(method.GetParameters(), Adapt)], null);
    }
}
