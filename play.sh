#!/usr/bin/env bash
# Builds the game if need be, and starts it. ./play.sh --help lists the options.
set -eo pipefail
source "$(dirname "$0")/scripts/common.sh"
require_sdk
install_packages "${play_packages[@]}"
build src/Desktop
exec dotnet "$root/artifacts/bin/Desktop/release/Veskarra.dll" "$@"
