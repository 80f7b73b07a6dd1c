/*
 * Builds one fixed set of records, then in each round writes it to compressed bytes in memory and
 * reads those bytes back, timing the two halves separately. The reported times are medians over
 * the rounds, and the size is that of the last round's output. No disk access is involved.
 */
using System.Diagnostics;
using System.IO.Compression;
using Vantrel.Engine.Serialization;

namespace Vantrel.Bench;

/// <summary>Save and load of 50,000 small records through the object-graph serializer and GZip (fastest).</summary>
public sealed class SerializerBench : IBenchmark
{
    private static readonly int RecordCount = BenchMode.Size(50_000, 2_000);
    private static readonly int Rounds = BenchMode.Size(7, 1);

    public string Prefix => "serializer";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        var save = Build();
        var writes = new List<double>();
        var reads = new List<double>();
        byte[] compressed = [];
        for (var round = 0; round < Rounds; round++)
        {
            // Collecting before each timed half keeps garbage left by earlier work from being
            // charged to it.
            GC.Collect();
            var watch = Stopwatch.StartNew();
            compressed = Write(save);
            writes.Add(watch.Elapsed.TotalMilliseconds);
            GC.Collect();
            watch.Restart();
            var loaded = Read(compressed);
            reads.Add(watch.Elapsed.TotalMilliseconds);
            // Guards against a fast but incomplete read; it compares the record count only, not
            // the contents.
            if (loaded.Records.Count != RecordCount)
            {
                throw new InvalidOperationException("The loaded save lost records.");
            }
        }
        yield return new Figure("serializer.write_ms", Median(writes), "ms");
        yield return new Figure("serializer.read_ms", Median(reads), "ms");
        yield return new Figure("serializer.bytes", compressed.Length, "bytes");
    }

    private static BenchSave Build()
    {
        // The fixed seed repeats the same data on each run. Adding or reordering draws below
        // changes the records, and with them the compressed size.
        var random = new Random(1);
        var save = new BenchSave();
        for (var i = 0; i < RecordCount; i++)
        {
            var record = new BenchRecord
            {
                Id = i,
                Name = (i % 3 == 0 ? "選手" : "Player ") + i,
                Rating = (float)random.NextDouble() * 100f,
                Fund = random.NextInt64(0, 10_000_000),
                Active = i % 2 == 0,
                History = [random.Next(100), random.Next(100), random.Next(100)],
            };
            record.Stats["kill"] = random.Next(20);
            record.Stats["death"] = random.Next(20);
            save.Records.Add(record);
        }
        return save;
    }

    private static byte[] Write(BenchSave save)
    {
        using var file = new MemoryStream();
        // The inner block must end before ToArray, because disposing the GZip stream writes out
        // its remaining data and trailer.
        using (var zip = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true))
        {
            ObjectSerializer.Write(zip, save);
        }
        return file.ToArray();
    }

    private static BenchSave Read(byte[] compressed)
    {
        using var zip = new GZipStream(new MemoryStream(compressed), CompressionMode.Decompress);
        return ObjectSerializer.Read<BenchSave>(zip);
    }

    /// <summary>
    /// Sorts the caller's list in place and takes the middle entry: index 3 of seven rounds, index
    /// 0 of the single quick one. An empty list would throw.
    /// </summary>
    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
