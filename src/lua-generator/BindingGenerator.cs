using Microsoft.CodeAnalysis;

namespace Kelmor.Lua.Generator;

/// <summary>Writes <c>LuaBindings.Classes</c>, in the assembly's namespace, from the assembly's Lua marks.</summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    // A binding depends on base classes and on other assemblies, so it is written from the whole compilation.
    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, static (output, compilation) =>
        {
            var marked = new MarkedClasses(output.ReportDiagnostic).Find(compilation.Assembly.GlobalNamespace).ToList();
            var exported = new ExportedClasses(compilation.Assembly, marked, output.ReportDiagnostic).Find();
            var source = ClassWriter.Write(compilation.Assembly.Name, [.. marked, .. exported]);
            output.AddSource("LuaBindings.g.cs", source);
        });
}
