/*
 * Maps each NameStyle to four syllable lists, from which NamePools builds a nation's first and
 * last names. The caller joins every start with every end exactly as written, so spelling,
 * capitals, spaces and hyphens must already be right in the syllables. The number of possible
 * names is therefore the product of two list lengths: Chinese offers 12 × 8 = 96 first names and
 * 10 × 8 = 80 last names before repeats are removed. To give a nation a new sound, add a member to
 * NameStyle, an arm here, and then use the style in its entry in Nations.All.
 */
namespace Vantrel.Tools.World;

/// <summary>
/// Syllables from which personal names are put together: first-name starts and ends, last-name starts and ends.
/// Names are made, not taken from lists of people, so every name is invented.
/// </summary>
public static class NameSyllables
{
    /// <summary>
    /// The four arrays share one type, so swapping two of them still compiles and only shows up as
    /// odd names; keep the order first start, first end, last start, last end. An empty end lets a
    /// start stand alone, as in Korean "Min" + "" = "Min", and an end with a leading space makes a
    /// two-part name, as in Vietnamese "Minh" + " Anh" = "Minh Anh". Each named style has its own
    /// arm. A style added to the enum without one still compiles, and throws
    /// ArgumentOutOfRangeException once a nation using it is built.
    /// </summary>
    public static (string[] FirstStart, string[] FirstEnd, string[] LastStart, string[] LastEnd) Of(NameStyle style) => style switch
    {
        NameStyle.Chinese => (["Zi", "Hao", "Yu", "Jun", "Xin", "Ming", "Tian", "Rui", "Kai", "Wen", "Yi", "Chen"], ["", "xuan", "ran", "yang", "feng", "hao", "lin", "bo"],
            ["Zh", "W", "L", "Ch", "Y", "X", "G", "S", "H", "T"], ["ang", "ei", "iu", "en", "ao", "u", "ong", "an"]),
        NameStyle.Korean => (["Min", "Ji", "Seo", "Hyun", "Jae", "Sung", "Dong", "Tae", "Woo", "Yeon"], ["", "ho", "woo", "jin", "hyuk", "su", "bin", "seok"],
            ["K", "P", "Ch", "J", "Y", "H", "S", "B"], ["im", "ark", "oi", "ang", "oon", "wan", "eo", "ung"]),
        NameStyle.Japanese => (["Hiro", "Ken", "Tomo", "Yu", "Dai", "Sho", "Ryo", "Kazu", "Haru", "Tak"], ["", "to", "ki", "ya", "ma", "shi", "ta", "suke"],
            ["Yama", "Naka", "Kawa", "Mori", "Taka", "Fuji", "Hoshi", "Kita"], ["moto", "da", "mura", "kawa", "no", "saki", "hara", "ta"]),
        NameStyle.Vietnamese => (["Minh", "Tuan", "Duc", "Quang", "Huy", "Khanh", "Long", "Phuc"], ["", " Anh", " Bao", " Nam", " Vu"],
            ["Ng", "Tr", "L", "Ph", "H", "V", "Đ", "B"], ["uyen", "an", "e", "am", "oang", "o", "inh", "ui"]),
        NameStyle.Thai => (["Anu", "Chai", "Kit", "Nat", "Pon", "Som", "Thana", "Wira"], ["wat", "pong", "chai", "sak", "korn", "thep"],
            ["Sri", "Boon", "Chan", "Kaew", "Thong", "Rat"], ["suk", "mee", "sawat", "chai", "wong", "porn"]),
        NameStyle.Malay => (["Ari", "Budi", "Dani", "Eko", "Rizal", "Jun", "Mar", "Nico"], ["", "o", "an", "el", "is", "to"],
            ["Santo", "Wija", "Reyes", "Mala", "Sura", "Cruz", "Hart", "Lim"], ["so", "ya", "nto", "no", "di", "dez", "wan", ""]),
        NameStyle.Indian => (["Ar", "Vik", "Ro", "Sanj", "Kar", "Pra", "Adi", "Dev"], ["jun", "ram", "han", "ay", "an", "tik", "esh"],
            ["Shar", "Ver", "Pat", "Nai", "Red", "Kap", "Mal", "Iye"], ["ma", "el", "dy", "oor", "hotra", "r", "ik", "ar"]),
        NameStyle.Mongolian => (["Bat", "Gan", "Tem", "Bold", "Erden", "Sukh", "Oyun", "Dorj"], ["", "bayar", "bold", "ulzii", "erdene", "zorig"],
            ["Bat", "Gan", "Tsen", "Nar", "Dash", "Ochir"], ["bold", "zorig", "dorj", "khuu", "baatar", "suren"]),
        NameStyle.English => (["Ja", "Mar", "Tyl", "Ev", "Con", "Bry", "Dex", "Lu", "Ow", "Ca"], ["son", "cus", "er", "an", "nor", "ce", "ter", "ke", "en", "leb"],
            ["Ash", "Black", "Hol", "Win", "Brook", "Ha", "Cart", "Mor", "Fen", "Gar"], ["ford", "wood", "ton", "ley", "well", "ris", "by", "field", "shaw", "ner"]),
        NameStyle.Spanish => (["Ale", "Die", "Mat", "Sant", "Jav", "Nic", "Ferr", "Raf", "Gon", "Emi"], ["jandro", "go", "eo", "iago", "ier", "olas", "an", "ael", "zalo", "lio"],
            ["Var", "Men", "Cas", "Rom", "Fer", "Gal", "Ort", "Sal", "Quin", "Del"], ["gas", "doza", "tillo", "ero", "nandez", "indo", "ega", "azar", "tana", "gado"]),
        NameStyle.Portuguese => (["Jo", "Ra", "Tia", "Gui", "Lu", "Ped", "Ca", "Fel"], ["ão", "fael", "go", "lherme", "cas", "ro", "io", "ipe"],
            ["Sou", "Ferr", "Alm", "Ri", "Carv", "Barb", "Mour", "Pin"], ["za", "eira", "eida", "beiro", "alho", "osa", "a", "heiro"]),
        NameStyle.French => (["Ju", "Théo", "Mat", "Lou", "Bap", "Ro", "Gaë", "Cla"], ["lien", "", "hieu", "is", "tiste", "main", "tan", "ude"],
            ["Du", "Le", "Mar", "Ber", "Gir", "Fau", "Roch", "Lam"], ["pont", "blanc", "chand", "nard", "aud", "vel", "ette", "bert"]),
        NameStyle.German => (["Lu", "Fin", "Jo", "Tim", "Max", "Ni", "Ben", "Lars"], ["kas", "n", "nas", "o", "im", "klas", "edikt", ""],
            ["Hoff", "Brau", "Schw", "Kell", "Wag", "Zimm", "Berg", "Fisch"], ["mann", "ner", "arz", "er", "ner", "ermann", "haus", "bach"]),
        NameStyle.Italian => (["Lo", "Mar", "Ales", "Fran", "Gio", "Dav", "Luc", "Ste"], ["renzo", "co", "sio", "cesco", "vanni", "ide", "a", "fano"],
            ["Ros", "Bian", "Col", "Ric", "Fer", "Gal", "Con", "Mar"], ["si", "chi", "ombo", "ci", "rari", "li", "ti", "ino"]),
        NameStyle.Nordic => (["Er", "Ol", "Sven", "Mag", "Jo", "Ax", "Ras", "Lin"], ["ik", "av", "", "nus", "han", "el", "mus", "us"],
            ["Lind", "Berg", "Dahl", "Ny", "Sand", "Hol", "Strand", "Ek"], ["qvist", "ström", "gren", "berg", "vik", "lund", "sen", "dal"]),
        NameStyle.Slavic => (["Dmi", "Ale", "Mik", "Pav", "Ser", "Vla", "Iv", "Bor"], ["tri", "ksei", "hail", "el", "gei", "dimir", "an", "is"],
            ["Kov", "Pet", "Nov", "Sok", "Vol", "Mor", "Bel", "Zar"], ["alenko", "rov", "ak", "olov", "kov", "ozov", "ic", "insky"]),
        NameStyle.Greek => (["Nik", "Yan", "Dim", "Kos", "Ath", "Pan", "Spy", "Ge"], ["os", "nis", "itris", "tas", "anas", "agiotis", "ros", "orgios"],
            ["Papa", "Geor", "Kara", "Niko", "Vla", "Ste"], ["dopoulos", "giou", "manlis", "laidis", "chos", "fanou"]),
        NameStyle.Turkish => (["Em", "Can", "Bur", "Ka", "Mer", "Ar", "Ser", "Tol"], ["re", "", "ak", "an", "t", "da", "kan", "ga"],
            ["Yıl", "Kay", "Aks", "Çel", "Öz", "Dem", "Şa", "Kor"], ["maz", "a", "oy", "ik", "türk", "ir", "hin", "kmaz"]),
        NameStyle.Arabic => (["Kar", "Yus", "Om", "Sam", "Fa", "Kha", "Am", "Tar"], ["im", "uf", "ar", "ir", "res", "lid", "r", "ek"],
            ["Al-Ha", "Ma", "Sa", "Na", "El-Sa", "Ha"], ["shimi", "nsour", "leh", "sser", "yed", "ddad"]),
        _ => throw new ArgumentOutOfRangeException(nameof(style)),
    };
}
