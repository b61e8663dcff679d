/*
 * Runs the chosen groups against one ContentFolder, which collects the paths that were missing or
 * different, and then prints them. Exit codes are 2 for an unknown group, 1 for no repository or a
 * failed check, and otherwise 0.
 */
using Voxmire.Content;

// Everything under content/ that is drawn or synthesised comes from one of these groups.
(string Name, Action<ContentFolder> Make)[] groups =
[
    ("textures", TexturePacks.Write),
    ("structures", Structures.Write),
    ("ui", UiArt.Make),
    ("sounds", SoundContent.Write),
];

bool check = args.Contains("--check");
string[] wanted = [.. args.Where(argument => argument != "--check")];
// Names are checked before a group runs, so a typing error writes nothing.
if (wanted.FirstOrDefault(name => groups.All(group => group.Name != name)) is { } unknown)
{
    string names = string.Join(" | ", groups.Select(group => group.Name));
    Console.Error.WriteLine($"There is no group '{unknown}'. Usage: [--check] [{names}]...");
    return 2;
}

if (ContentFolder.Locate() is not { } root)
{
    Console.Error.WriteLine("Run the content program inside the repository.");
    return 1;
}

var content = new ContentFolder(root, checkOnly: check);
// Groups run in table order, whatever the order of the arguments.
foreach (var (name, make) in groups.Where(group => wanted.Length == 0 || wanted.Contains(group.Name)))
{
    make(content);
    Console.WriteLine($"{name}: done");
}

foreach (string path in content.Changed)
{
    Console.WriteLine(check ? $"content/{path} is not what the content program produces." : $"wrote content/{path}");
}

return check && content.Changed.Count > 0 ? 1 : 0;
