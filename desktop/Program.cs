/*
 * Sets process-wide culture and console encoding before the command line runs and returns the exit
 * code.
 */
using System.Globalization;
using System.Text;
using Vano.Desktop;

JitProfile.Start();

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return CommandLine.Run(args, Launcher.Run, Console.Error);
