/*
 * Holds one impression level as plain data; its name field hides EMData.name, so a read through an
 * EMData reference gets the base field.
 */
namespace VantrelGame;

/// <summary>A public-impression level with its effects.</summary>
public class CFGImpressionLevel : EMData
{
    public int impressionLevel;
    public int[] value = [];
    public string name = "";
    public int sponsorConut;
    public float bonusAdd;
    public float lowContractWeight;
    public float salaryAdd;
    public float transferAdd;
    public float followAdd;
    public int productAdd;
    public string[] effectDescArray = [];
}
