/*
 * Pairs a package's name with its description, compared by value.
 */
namespace Zelk_ThirdPerson;

public sealed record ZelkPackageInfo(string Name, string Description);
