namespace SDK;

/// <summary>One paid impression. It holds an ad-unit id, so it must not be written to the log.</summary>
public sealed class ImpressionData
{
    public string ad_platform = "";
    public string ad_source = "";
    public string ad_unit_name = "";
    public string ad_format = "";
    public double ad_revenue;
    public string ad_currency = "";
}
