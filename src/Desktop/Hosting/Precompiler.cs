using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Hosting;

/// <summary>Compiles code on spare cores ahead of its first use, which would otherwise hold up the first pictures.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts on the namespaces of these types, and on those inside them, one thread to each.</summary>
    public static void Start(params Type[] samples)
    {
        foreach (Type sample in samples) new Thread(() => CompileNamespaceOf(sample)) { IsBackground = true }.Start();
    }

    private static void CompileNamespaceOf(Type sample)
    {
        IEnumerable<MethodBase> methods = sample.Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(sample.Namespace!, StringComparison.Ordinal) == true)
            .SelectMany(type => type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)));
        foreach (MethodBase method in methods)
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
