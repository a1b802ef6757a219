using System.Globalization;
using Vano.Art;

// Numbers are written into SVG markup, which knows only the decimal point.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var families = typeof(IFamily).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IFamily)) && !type.IsAbstract)
    .Select(type => (IFamily)Activator.CreateInstance(type)!)
    .OrderBy(family => family.Name, StringComparer.Ordinal)
    .ToList();

var names = families.Select(family => family.Name).ToList();
if (args.Except(names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no family \"{unknown}\". The families are: {string.Join(", ", names)}.");
    return 2;
}

foreach (var family in families.Where(family => args.Length == 0 || args.Contains(family.Name)))
{
    var assets = family.Paint().ToList();
    long bytes = assets.AsParallel().Sum(asset => Folders.Save(Folders.Resources, asset));
    Folders.Save(Folders.ContactSheets, ContactSheet.Of(family, assets));
    Console.WriteLine($"{family.Name}: {assets.Count} files, {bytes / 1024} KB");
}

return 0;
