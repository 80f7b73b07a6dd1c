/*
 * Numbering starts at 255, so default(ServerType) matches no member and QA upward does not fit a
 * byte.
 */
namespace VantrelGame;

public enum ServerType
{
    Developer = 255,
    QA = 256,
    Check = 257,
    Distribution = 258,
}
