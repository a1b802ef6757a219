/*
 * Paints the art families named on the command line, or all of them when none is named, and saves
 * their files. Names are checked before any painting starts, so a mistyped one ends the run with
 * code 2 and nothing written. Each family is then painted, saved and summed up on a contact sheet
 * in turn.
 */
using System.Globalization;
using Vano.Art;

// Numbers are written into SVG markup, which knows only the decimal point.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

IFamily[] families =
[
    new TileFaces(),
    new TileBacks(),
    new Surfaces(),
    new FeltPictures(),
    new Plates(),
    new Badges(),
    new Trophies(),
    new Wheel(),
    new AvatarFrames(),
    new AchievementIcons(),
    new AdventDoors(),
    new SvgFolder("avatars", size: 256, prefix: "Avatare/", halved: true),
    new SvgFolder("menu", size: 128),
    new SvgFolder("reactions", size: 136),
    new SvgFolder("clubs", size: 192),
    new SvgFolder("effects", size: 184),
    new SvgFolder("particles", size: 96, prefix: "Efect_"),
    new SoundEffects(),
];

var names = families.Select(family => family.Name).ToList();
// Names must match exactly, including case. With no arguments the difference is empty and the
// check passes.
if (args.Except(names).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no family \"{unknown}\". The families are: {string.Join(", ", names)}.");
    return 2;
}

// Families run in the order of the list above, not of the arguments, and a name given twice is
// still painted once.
foreach (var family in families.Where(family => args.Length == 0 || args.Contains(family.Name)))
{
    // The list makes Paint run only once, although its assets are read again for saving, for the
    // contact sheet and for the count.
    var assets = family.Paint().ToList();
    // Assets are saved on several threads at once, so saving one must not depend on another. The
    // sum waits for them all before the contact sheet is made.
    long bytes = assets.AsParallel().Sum(asset => Folders.Save(Folders.Resources, asset));
    Folders.Save(Folders.ContactSheets, ContactSheet.Of(family, assets));
    Console.WriteLine($"{family.Name}: {assets.Count} files, {bytes / 1024} KB");
}

return 0;
