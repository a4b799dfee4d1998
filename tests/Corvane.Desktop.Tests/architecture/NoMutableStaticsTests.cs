/*
 * Reflects over the Corvane assemblies beside the tests, other than test assemblies, and gathers
 * the static fields that could change. One test wants none. The other runs the same filter on a
 * nested sample, so a filter gone blind fails too.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Corvane.Desktop.Tests;

/// <summary>Many hosts run in one process, so nothing that changes may be static.</summary>
public sealed class NoMutableStaticsTests
{
    private static readonly Type[] _mutableKinds =
        [typeof(Hosted), typeof(GameHost), typeof(GameRandom), typeof(Random), typeof(StringBuilder)];

    [Fact]
    public void No_assembly_of_ours_has_a_mutable_static_field()
    {
        var ours = Directory.GetFiles(AppContext.BaseDirectory, "Corvane.*.dll")
            .Where(path => !path.EndsWith(".Tests.dll", StringComparison.Ordinal))
            .Select(Assembly.LoadFrom)
            .ToList();

        // Without this, a search that found no files would pass.
        Assert.Contains(typeof(GameHost).Assembly, ours);
        Assert.Empty(ours.SelectMany(assembly => assembly.GetTypes()).SelectMany(MutableStatics));
    }

    [Fact]
    public void The_check_sees_fields_properties_and_collections() => Assert.Equal(3, MutableStatics(typeof(Offender)).Count());

    /// <summary>
    /// Constants are skipped, and a readonly field counts only if its declared type is mutable.
    /// Skipping generated types still leaves property backing fields in, since those sit in the
    /// type that declares the property.
    /// </summary>
    private static IEnumerable<string> MutableStatics(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.Name.StartsWith('<')
            ? []
            : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMutable(field.FieldType)))
                .Select(field => $"{type.FullName}.{field.Name}");

    private static bool IsMutable(Type type) => _mutableKinds.Any(type.IsAssignableTo)
        || (type.IsClass && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
            && type.IsAssignableTo(typeof(IEnumerable)));

    /// <summary>
    /// Three count: Seen, Count and the backing field of Best. Table passes, being declared as an
    /// interface, which IsClass turns down.
    /// </summary>
    private static class Offender
    {
        public static readonly List<int> Seen = [];
        public static readonly IReadOnlyList<int> Table = [1];
        public static int Count = 1;

        public static int Best { get; set; }
    }
}
