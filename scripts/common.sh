# What play.sh, test.sh and workshop.sh share. Source it; it sets $root to the repository.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(
  libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6
  libfontconfig1 fonts-roboto-unhinted fonts-bebas-neue fonts-noto-core fonts-wqy-microhei fonts-symbola
)
test_packages=(xvfb xauth xdotool libglx-mesa0)

require_sdk() {
  dotnet --list-sdks 2>/dev/null | grep -q '^10\.' && return
  echo "Veskarra is built with the .NET 10 SDK, which is not installed here." >&2
  exit 1
}

# On Debian and its relatives, installs whichever of the packages are missing. Other Linux systems are told what to get.
install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    local library
    for library in libGL.so.1 libEGL.so.1 libX11.so.6 libfontconfig.so.1; do
      ldconfig -p 2>/dev/null | grep -q "$library" || echo "Missing $library. Install this system's versions of: $*" >&2
    done
    return 0
  fi
  local installed missing=() package as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qx "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } \
    </dev/null >/dev/null || echo "Could not install them. The game needs: ${missing[*]}" >&2
}

# Builds a project in Release, unless no source has changed since the last time.
build() {
  local stamp="$root/artifacts/$(basename "$1").built" report
  if [ -f "$stamp" ] && [ -z "$(find "$root"/{src,tools} "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi
  echo "Building $1" >&2
  mkdir -p "$root/artifacts"
  # The stamp takes the time at which this build began, so that a source saved during it builds again next time. It
  # is this process's own, as two scripts started together may both build.
  touch "$stamp.started.$$"
  report=$(dotnet build "$root/$1" --configuration Release --verbosity quiet </dev/null) ||
    { rm -f "$stamp.started.$$"; echo "$report" >&2; exit 1; }
  mv "$stamp.started.$$" "$stamp"
}
