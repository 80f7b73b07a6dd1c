namespace VantrelGame;

/// <summary>
/// The buffs of one kind in a champion's buff lists, in list order. A struct walk, because every hit and every
/// pick of a target reads them and an iterator object per read was a large share of a match's garbage.
/// </summary>
public readonly struct MobaCharacterBuffs(List<List<MobaCombatBuff>> lists, EMCombatBuffType kind)
{
    public Enumerator GetEnumerator() => new(lists, kind);

    public struct Enumerator(List<List<MobaCombatBuff>> lists, EMCombatBuffType kind)
    {
        private int _list;
        private int _index = -1;

        public MobaCombatBuff Current { get; private set; } = null!;

        public bool MoveNext()
        {
            for (; _list < lists.Count; _list++, _index = -1)
            {
                var list = lists[_list];
                while (++_index < list.Count)
                {
                    if (list[_index].buff == kind)
                    {
                        Current = list[_index];
                        return true;
                    }
                }
            }
            return false;
        }
    }
}
