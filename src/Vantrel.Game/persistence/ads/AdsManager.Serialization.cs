using System.Text.Json.Serialization;

namespace VantrelFramework.Runtime;

public sealed partial class AdsManager
{
    /// <summary>A map stored as a list of keys and a list of values.</summary>
    public class Serialization<TKey, TValue> where TKey : notnull
    {
        public List<TKey> keys = new();
        public List<TValue> values = new();

        [JsonIgnore]
        public Dictionary<TKey, TValue> target = new();

        public Serialization()
        {
        }

        public Serialization(Dictionary<TKey, TValue> target) => this.target = target;

        public Dictionary<TKey, TValue> ToDictionary() => target;

        public void OnBeforeSerialize()
        {
            keys = target.Keys.ToList();
            values = target.Values.ToList();
        }

        /// <summary>Only pairs that have both a key and a value are kept.</summary>
        public void OnAfterDeserialize()
        {
            var count = Math.Min(keys.Count, values.Count);
            target = new Dictionary<TKey, TValue>(count);
            for (var i = 0; i < count; i++)
            {
                target[keys[i]] = values[i];
            }
        }
    }
}
