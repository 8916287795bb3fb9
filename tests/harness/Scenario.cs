using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Tavorin.Harness;

/// <summary>
/// Runs a piece of a test as a process of its own would: on fresh copies of our assemblies, and so of their statics.
/// The lambda may read and write captured locals whose types are not ours (numbers, texts, lists of them), and our enums.
/// </summary>
public static class Scenario
{
    /// <summary>One run of the program, on an empty data folder.</summary>
    public static void Run(Action<TestGame> body)
    {
        using var folder = new DataFolder();
        Run(folder.Path, body);
    }

    /// <summary>One run of the program on a given data folder. A second call on the same folder is a restart.</summary>
    public static void Run(string dataPath, Action<TestGame> body)
    {
        var context = new FreshStatics();
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                var closure = context.Carry(body.Target);
                var play = context.Twin(typeof(Scenario)).GetMethod(nameof(Play), BindingFlags.Static | BindingFlags.NonPublic)!;
                var method = context.Twin(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken)!;
                play.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [dataPath, method, closure], null);
                FreshStatics.CarryBack(closure, body.Target);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });

        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    private static void Play(string dataPath, MethodInfo body, object? closure)
    {
        var game = new TestGame(dataPath);
        try
        {
            body.CreateDelegate<Action<TestGame>>(closure)(game);
        }
        catch
        {
            Console.WriteLine(string.Join('\n', game.Log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message)));
            throw;
        }
        finally
        {
            game.Quit();
        }

        game.ThrowOnLoggedException();
    }

    /// <summary>Not collectible: the test framework holds on to our types anyway, and hundreds of collectible contexts slow the runtime to a crawl.</summary>
    private sealed class FreshStatics : AssemblyLoadContext
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        public static void CarryBack(object? twin, object? original)
        {
            foreach (var field in original?.GetType().GetFields(Fields) ?? [])
            {
                var value = twin!.GetType().GetField(field.Name, Fields)!.GetValue(twin);
                if (IsClosure(field.FieldType))
                {
                    CarryBack(value, field.GetValue(original));
                }
                else if (!IsOurs(field.FieldType))
                {
                    field.SetValue(original, value);
                }
            }
        }

        public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>The value as code in this context can hold it. Any other object of our types arrives as null.</summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType()))
            {
                return value;
            }

            if (value is Enum)
            {
                return Enum.Parse(Twin(value.GetType()), value.ToString()!);
            }

            if (!IsClosure(value.GetType()))
            {
                return null;
            }

            var twin = RuntimeHelpers.GetUninitializedObject(Twin(value.GetType()));
            foreach (var field in value.GetType().GetFields(Fields))
            {
                twin.GetType().GetField(field.Name, Fields)!.SetValue(twin, Carry(field.GetValue(value)));
            }

            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Tavorin.", StringComparison.Ordinal);

        private static bool IsOurs(Type type) => IsOurs(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsOurs);
    }
}
