using System.Globalization;
using System.Runtime.CompilerServices;

namespace Haversack.Testing;

/// <summary>The game writes numbers as the machine does; the tests expect a decimal point on every machine.</summary>
internal static class TestCulture
{
    [ModuleInitializer]
    public static void Fix() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
