/*
 * Asks the native utility for the device's three-letter country code and translates it by a
 * built-in table. The table is text, parsed into a dictionary on the first lookup and kept for
 * later ones. Lookups ignore case, since the code is put in upper case first: "deu" becomes "DEU"
 * and yields "DE".
 */
using Pellor.VeduvUzazer;

/// <summary>Finds the device's country.</summary>
public sealed class DeviceRegionMechanism : Component
{
    private const string Table = """
        AFG=AF ALB=AL ARE=AE ARG=AR ARM=AM AUS=AU AUT=AT AZE=AZ BEL=BE BGD=BD BGR=BG BHR=BH BIH=BA BLR=BY
        BLZ=BZ BOL=BO BRA=BR BRN=BN CAN=CA CHE=CH CHL=CL CHN=CN COL=CO CRI=CR CZE=CZ DEU=DE DNK=DK DOM=DO
        DZA=DZ ECU=EC EGY=EG ESP=ES EST=EE ETH=ET FIN=FI FRA=FR FRO=FO GBR=GB GEO=GE GRC=GR GRL=GL GTM=GT
        HKG=HK HND=HN HRV=HR HUN=HU IDN=ID IND=IN IRL=IE IRN=IR IRQ=IQ ISL=IS ISR=IL ITA=IT JAM=JM JOR=JO
        JPN=JP KAZ=KZ KEN=KE KGZ=KG KHM=KH KOR=KR KWT=KW LAO=LA LBN=LB LBY=LY LIE=LI LKA=LK LTU=LT LUX=LU
        LVA=LV MAC=MO MAR=MA MCO=MC MDV=MV MEX=MX MKD=MK MLT=MT MNE=ME MNG=MN MYS=MY NGA=NG NIC=NI NLD=NL
        NOR=NO NPL=NP NZL=NZ OMN=OM PAK=PK PAN=PA PER=PE PHL=PH POL=PL PRI=PR PRT=PT PRY=PY QAT=QA ROU=RO
        RUS=RU RWA=RW SAU=SA SCG=CS SEN=SN SGP=SG SLV=SV SRB=RS SVK=SK SVN=SI SWE=SE SYR=SY TAJ=TJ THA=TH
        TKM=TM TTO=TT TUN=TN TUR=TR TWN=TW UKR=UA URY=UY USA=US UZB=UZ VEN=VE VNM=VN YEM=YE ZAF=ZA ZWE=ZW
        """;

    /// <summary>
    /// Cuts each entry by position, so "DEU=DE" gives characters 0 to 2 as the key and those from 4
    /// on as the value. Entries must keep that shape, and a three-letter code listed twice would
    /// make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string> Codes => field ??= Table
        .Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .ToDictionary(pair => pair[..3], pair => pair[4..]);

    /// <summary>The two-letter code for a three-letter one; "US" for any that is not in the table.</summary>
    public static string ConvertISO3ToISO2(string code) => Codes.GetValueOrDefault(code.ToUpperInvariant(), "US");

    /// <summary>The device's two-letter country code.</summary>
    public string GetDeviceLocalization() => ConvertISO3ToISO2(AndroidUtils.AskNativeUtility("getISOCountry"));
}
