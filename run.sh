#!/usr/bin/env bash
# Builds and starts the game. Try --help.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
. "$here/scripts/packages.sh"

install_missing "${PLAY_PACKAGES[@]}"
exec dotnet run --project "$here/src/desktop" -c Release -p:CSharpier_Bypass=true -- "$@"
