/*
 * Font sizes for labels; TextButton scales Heading by its height over ButtonHeight.
 */
namespace Velmara.Content;

public static class TypeSize
{
    public const float Hero = 136;
    public const float Title = 88;
    public const float Heading = 68;
    public const float Body = 50;
    public const float Caption = 38;
}
