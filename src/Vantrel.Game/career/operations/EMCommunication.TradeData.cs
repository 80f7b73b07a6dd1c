/*
 * Checks and carries out the transfer of one traded item. Agree first calls AffordToPay on the
 * asked items, then GiveOut on those and GetIn on the offered ones, both through Move with
 * opposite signs. Items hold ids and amounts, so the member and the balances are looked up when
 * the trade is agreed, not when it was composed.
 */
namespace VantrelGame;

public partial class EMCommunication
{
    /// <summary>One traded item: money, a member's experience or hero understanding, credit or cup points.</summary>
    [Serializable]
    public class TradeData
    {
        private const string TradeKey = "STRINGS.UI.COMMUNICATION.TRADE";

        /// <summary>
        /// The type decides which fields count: money for Money, member and amount for Exp, those
        /// plus hero for Skill, amount alone for Credit and CupPoint.
        /// </summary>
        public CommunicationResourceType type;
        public long money;
        public float amount;
        public int hero;
        public int member;

        private static EMGame Game => GameManager.Instance!._gameData!;

        /// <summary>The member, while he is still on the player's team.</summary>
        private EMTeamMember? Member =>
            Game.GetPlayerTeam() is { } team && team._data.members.Contains(member) ? Game.GetTeamMember(member) : null;

        /// <summary>
        /// Tests this item alone; Agree adds up the money items itself. A member who has left the
        /// team makes it false, which blocks the whole trade.
        /// </summary>
        public bool AffordToPay() => type switch
        {
            CommunicationResourceType.Money => Game._finance.TotalMoney >= money,
            CommunicationResourceType.Exp => Member is { } m && m.experienceCurrent >= amount,
            CommunicationResourceType.Skill => Member is { } m && amount <= m.GetTargetHeroUnderstandExp(HeroKey),
            CommunicationResourceType.Credit => amount <= Game._finance.Credit,
            CommunicationResourceType.CupPoint => amount <= Game._finance.CupPoints,
            _ => false,
        };

        public void GiveOut() => Move(-1);

        public void GetIn() => Move(1);

        private string HeroKey => hero.ToString(System.Globalization.CultureInfo.InvariantCulture);

        private void Move(int sign)
        {
            var finance = Game._finance;
            switch (type)
            {
                case CommunicationResourceType.Money when sign < 0:
                    finance.Expense(Game.CurrentDate, TradeKey, -money, TransactionItem.ExpensesType.TradeCosts);
                    break;
                case CommunicationResourceType.Money:
                    finance.Income(Game.CurrentDate, TradeKey, money, TransactionItem.IncomeType.TradeIn);
                    break;
                case CommunicationResourceType.Exp:
                    // A member who has left resolves to null, and the change is skipped without an
                    // error.
                    Member?.AddExperience(sign * amount);
                    break;
                case CommunicationResourceType.Skill:
                    // The cast cuts a fraction off amount before the sign applies, while
                    // experience above keeps it.
                    Member?.ChangeTargetHeroUnderstandExp(HeroKey, sign * (int)amount);
                    break;
                case CommunicationResourceType.Credit:
                    finance.Credit += sign * (int)amount;
                    break;
                case CommunicationResourceType.CupPoint:
                    finance.CupPoints += sign * (int)amount;
                    break;
            }
        }
    }
}
