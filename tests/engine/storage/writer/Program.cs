using System.Globalization;
using Headhunt.Engine;
using Headhunt.Engine.Storage;

// Plays frames until it is killed, each frame setting every key to the frame's number, and says which
// frame it has committed. The storage tests kill it at a random moment and look at what the file kept.
var folder = args[0];
var keys = int.Parse(args[1], CultureInfo.InvariantCulture);
var loop = new GameLoop();
var store = PreferencesStore.Open(folder);
loop.AddSystem(store);
Console.WriteLine("open");
for (var frame = 1; ; frame++)
{
    for (var k = 0; k < keys; k++) store.SetInt(KeyName(k), frame);
    loop.Step(1f / 60f);
    Console.WriteLine(frame.ToString(CultureInfo.InvariantCulture));
}

// Long names, so that one frame's rows span several pages of the file.
static string KeyName(int k) => $"frame-key-{k:D4}-padded-so-that-a-frame-spans-several-pages";
