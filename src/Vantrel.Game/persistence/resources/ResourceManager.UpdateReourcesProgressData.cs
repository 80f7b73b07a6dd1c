/*
 * Carries the byte and file counts that GetUpdateProgress fills in for a caller following a
 * content update.
 */
namespace VantrelGame;

public sealed partial class ResourceManager
{
    public sealed class UpdateReourcesProgressData
    {
        public long ResourceDataDowned;
        public long ResourceDataNeedDown;
        public string ResourceDowning_Name = string.Empty;
        public int ResourceDownedCount;
        public int ResourceNeedDownCount;
    }
}
