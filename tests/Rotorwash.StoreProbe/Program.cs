// Saves large values as fast as it can until it is killed, so that tests can stop a write at
// any moment. Every frame writes one generation: "first" and "second" hold the same text that
// begins with the generation number, so a reader can tell a whole save from a mixed one.
using Rotorwash.Engine.Storage;

using var store = SaveStore.Open(args[0]);
var random = new Random();
var generation = store.GetInt("generation");
var start = generation;
while (true)
{
    generation++;
    var filler = new string("ÄäöÖß€"[generation % 6], random.Next(100_000, 400_000));
    var text = $"{generation}:{filler}";
    store.SetInt("generation", generation);
    store.SetString("first", text);
    store.SetFloat("ratio", generation / 7f);
    store.SetString("second", text);
    store.Save();
    store.FlushIfSaveRequested();
    if (generation == start + 1)
    {
        Console.WriteLine("ready");
    }
}
